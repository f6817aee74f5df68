namespace Pyne.GMConsole;

/// <summary>
/// Scopes of a <see cref="Gui"/> for a <c>using</c> block: each opens when it is made and closes when it is disposed,
/// once however often that is.
/// </summary>
public static class Layout
{
    public abstract class Scope : IDisposable
    {
        private bool _disposed;

        public void Dispose()
        {
            if (!_disposed)
            {
                _disposed = true;
                Close();
            }
        }

        protected abstract void Close();
    }

    /// <summary>Places side by side. A width or height of 0 is what the layout gives.</summary>
    public sealed class Horizontal : Scope
    {
        private readonly Gui gui;

        public Horizontal(Gui gui, float width = 0, float height = 0) => (this.gui = gui).BeginHorizontal(width, height);

        protected override void Close() => gui.EndHorizontal();
    }

    /// <summary>Places one below another. A width or height of 0 is what the layout gives.</summary>
    public sealed class Vertical : Scope
    {
        private readonly Gui gui;

        public Vertical(Gui gui, float width = 0, float height = 0) => (this.gui = gui).BeginVertical(width, height);

        protected override void Close() => gui.EndVertical();
    }

    /// <summary>A fixed area, whose corner the places inside are measured from.</summary>
    public sealed class Area : Scope
    {
        private readonly Gui gui;

        public Area(Gui gui, GuiRect area) => (this.gui = gui).BeginArea(area);

        protected override void Close() => gui.EndArea();
    }

    /// <summary>A scroll area, whose content is described on <see cref="Inside"/>.</summary>
    public sealed class Scroll : Scope
    {
        private readonly Gui gui;

        /// <param name="position">How far it is scrolled down: what the caller wants, and then where it stands.</param>
        public Scroll(Gui gui, GuiRect area, ref float position) => Inside = (this.gui = gui).BeginScrollArea(area, ref position);

        public Gui Inside { get; }

        protected override void Close() => gui.EndScrollArea();
    }

    /// <summary>Centres what it holds in the group around it, with a flexible space on either side.</summary>
    public sealed class AlignToCenter : Scope
    {
        private readonly Gui gui;

        public AlignToCenter(Gui gui) => (this.gui = gui).FlexibleSpace();

        protected override void Close() => gui.FlexibleSpace();
    }

    /// <summary>Tints what it holds.</summary>
    public sealed class SetColor(Gui gui, Color color) : Setting<Color>(gui.Color, color, value => gui.Color = value);

    /// <summary>Switches what it holds on or off.</summary>
    public sealed class GUIEnabled(Gui gui, bool enabled) : Setting<bool>(gui.Enabled, enabled, value => gui.Enabled = value);

    /// <summary>Sets a state of the GUI for what it holds, and then gives back the one before.</summary>
    public abstract class Setting<T> : Scope
    {
        private readonly T saved;
        private readonly Action<T> set;

        protected Setting(T saved, T value, Action<T> set)
        {
            (this.saved, this.set) = (saved, set);
            set(value);
        }

        protected override void Close() => set(saved);
    }
}
