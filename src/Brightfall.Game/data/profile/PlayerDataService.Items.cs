/*
 * Keeps the owned shop items and the chosen pet, candy and instrument, and turns chosen ids into
 * picture names.
 */
namespace Velbrook.Wrax;

public sealed partial class PlayerDataService
{
    public bool IsItemOwned(int id) => Profile.OwnedItems.Contains(id);

    public void AddItemOwned(int id)
    {
        // Keeps each id in the list once, since Remove takes out only the first match.
        if (!IsItemOwned(id))
        {
            Profile.OwnedItems.Add(id);
            MarkAndSave();
        }
    }

    public void RemoveItemOwned(int id)
    {
        if (Profile.OwnedItems.Remove(id))
        {
            MarkAndSave();
        }
    }

    public int GetCurPetID() => Profile.CurPetID;

    public int GetCurCandyID() => Profile.CurCandyID;

    public void SetCurPetID(int id)
    {
        Profile.CurPetID = id;
        // The setter marks only a different id, so choosing the same pet again writes nothing
        // unless another change is waiting.
        ForceSave();
    }

    public void SetCurCandyID(int id)
    {
        Profile.CurCandyID = id;
        ForceSave();
    }

    /// <summary>The name of the chosen pet's picture.</summary>
    public string GetPetName() => Hub.ShopItemData.GetShopItemDataById(GetCurPetID())?.image ?? Hub.GameConfigs.defaultPet;

    /// <summary>
    /// An id without a shop row falls back to the configured sprite.
    /// </summary>
    public string GetCandySprite() =>
        Hub.ShopItemData.GetShopItemDataById(GetCurCandyID())?.image ?? Hub.GameConfigs.candySprite;

    /// <summary>Written with the next save.</summary>
    public void SetInstrumentSelected(string instrumentName) => Profile.InstrumentNameSelected = instrumentName;
}
