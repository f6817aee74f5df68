namespace Brightfall.Engine.UI;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Control
{
    public event Action<bool>? Changed;

    /// <summary>Changing it in code tells the listeners just as a click does; the rest of the group goes off first.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            Mark?.SetActive(value);
            if (value)
            {
                Group?.SwitchOffAllBut(this);
            }

            Changed?.Invoke(value);
        }
    }

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(IsOn);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
            if (IsOn)
            {
                value?.SwitchOffAllBut(this);
            }
        }
    }

    protected internal override void OnClick(PointerEvent pointer) => IsOn = !IsOn || Group is not null;

    protected override void OnDestroy() => Group = null;
}
