namespace Brightfall.Game;

/// <summary>Lights as many stars as a member counts.</summary>
public sealed class StarColorBinder : RatingColorBinder
{
    public readonly BindingField starValue = new("Int");
    public readonly List<Image> StarList = [];

    public override void Init(bool forceInit)
    {
        if (CheckInit(forceInit))
        {
            Follow(starValue, value => Light(StarList, IntOf(value)));
        }
    }
}
