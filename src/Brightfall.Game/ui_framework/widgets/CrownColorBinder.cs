namespace Brightfall.Game;

/// <summary>Lights as many crowns as a member counts; without any, other objects stand in the crowns' place.</summary>
public sealed class CrownColorBinder : RatingColorBinder
{
    public readonly BindingField crownValue = new("Int");
    public readonly List<Image> CrownList = [];
    public readonly List<SceneObject> DisableObject = [];

    public override void Init(bool forceInit)
    {
        if (CheckInit(forceInit))
        {
            Follow(crownValue, OnUpdateTextStarValue);
        }
    }

    private void OnUpdateTextStarValue(object value)
    {
        int crowns = IntOf(value);
        if (crowns != 0)
        {
            Light(CrownList, crowns);
        }

        SetActive(CrownList.Select(crown => crown.Owner), crowns != 0);
        SetActive(DisableObject, crowns == 0);
    }
}
