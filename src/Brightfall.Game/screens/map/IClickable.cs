namespace Brightfall.Game;

/// <summary>Something in the world that behaves as a button.</summary>
public interface IClickable
{
    void OnDoubleClick();

    void OnClick();

    void OnFocus();

    void OnUnFocus();

    void OnHold();
}
