namespace Morvanti;

/// <summary>A view that fills the window and takes the place of the one before it.</summary>
public class UlvarScreen : UlvarBase
{
    public bool useBackground;

    /// <summary>The picture's name in the configured background folder.</summary>
    public string backgroundType = "";

    public bool useTouchEffect = true;
    public bool useBackgroundEffect = true;

    public override UIBaseType GetUIBaseType() => UIBaseType.SCREEN;

    /// <summary>True empties the back list when this screen is shown.</summary>
    public virtual bool IsClearMainScreenQueue() => false;
}
