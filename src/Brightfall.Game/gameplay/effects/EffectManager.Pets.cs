/*
 * Sends candies from finished tiles to the pet at the foot of each lane. CreateCandy launches a
 * flight and opens an idle pet's mouth, ProcessMovingCandies moves the flights on each frame, and
 * Eat counts a lane's candies down and decides whether the mouth closes. The lane number indexes
 * the pets, the candy counts, the bend directions and the awaited tiles alike. CreatePets has to
 * run first, because the list of pets is empty until then.
 */
namespace Brightfall.Game;

public sealed partial class EffectManager
{
    /// <summary>The speed at which a pet keeps its mouth open for a tile <see cref="DistanceCanEat"/> away.</summary>
    private const float ReferenceSpeed = 2000;

    public SceneObject GobblerParent = null!;

    /// <summary>Stands in for a pet that the shop names but the game has no pictures of.</summary>
    public Template FallbackPet = null!;
    public Template CandyClone = null!;

    /// <summary>How far the mouth is above the pet's centre.</summary>
    public float CandyAlignEatPos = 50;
    public float PercentToStartEat = 0.95f;
    public float DistanceCanEat = 480;

    /// <summary>
    /// The side to which the lane's next candy bends, flipped after each launch so that candies in
    /// a row alternate.
    /// </summary>
    private readonly bool[] GobblersDir = new bool[Gameplay.TILE_COLUMN];

    /// <summary>For each lane, the candies on their way.</summary>
    private readonly int[] GobblersCandyStatus = new int[Gameplay.TILE_COLUMN];
    /// <summary>
    /// The lowest playable tile of each lane as of the last UpdateNextNoteComming, or null if there
    /// was none.
    /// </summary>
    private readonly SceneObject?[] nextNotesComming = new SceneObject?[Gameplay.TILE_COLUMN];
    private readonly List<WorldSprite> cachedCandies = [];
    private Sprite? spCandy;
    private string lastedCandySprite = "";

    public List<Gobbler> lstGobblers { get; } = [];

    public List<MovePath> lstMovingCandies { get; } = [];

    /// <summary>The picture of the player's chosen candy.</summary>
    public Sprite? SpCandy
    {
        get
        {
            string name = PlayerDataService.Instance.GetCandySprite();
            // The name is compared on each read, so a newly chosen candy is loaded at once and an
            // unchanged one is not loaded again.
            if (spCandy is null || lastedCandySprite != name)
            {
                (spCandy, lastedCandySprite) = (Resources.LoadSprite("CandySprites/" + name), name);
            }

            return spCandy;
        }
    }

    public void ShowHidePets(bool show) => GobblerParent.SetActive(show);

    public float GetDistanceFromGobbler(SceneObject target, int index) => target.Position.Y - lstGobblers[index].GetCenterPos().Y;

    public WorldSprite GetCandyFromCache() => GetCandyObject(cachedCandies, CandyClone);

    public WorldSprite GetCandyObject(List<WorldSprite> cache, Template template)
    {
        if (cache is not [var candy, ..])
        {
            return template.Instantiate<WorldSprite>(Owner);
        }

        // A lent candy leaves the cache, so it can't be lent twice. ProcessMovingCandies puts it
        // back when it lands.
        cache.RemoveAt(0);
        return candy;
    }

    public void CreateCandy(int indexGobbler, Vector3 pos, Vector3 scale, bool checkNextNote)
    {
        if (checkNextNote)
        {
            UpdateNextNoteComming(indexGobbler);
        }

        var pet = lstGobblers[indexGobbler];
        // The count rises for each candy, but the mouth opens only for the first one, and not if
        // it was left open for a near tile.
        if (++GobblersCandyStatus[indexGobbler] == 1 && pet.GetGobblerStatus() == Gobbler.Idle)
        {
            pet.PlayEatCandy();
        }

        var candy = GetCandyFromCache();
        candy.Sprite = SpCandy;
        candy.Owner.LocalScale = scale;
        ShowAt(candy.Owner, pos);
        // MovePath reads the candy's position and scale when it is made, so both must be set
        // before this.
        lstMovingCandies.Add(new MovePath(candy, indexGobbler, MouthOf(indexGobbler), GobblersDir[indexGobbler]));
        GobblersDir[indexGobbler] = !GobblersDir[indexGobbler];
    }

    public void UpdateNextNoteComming(int index)
    {
        if (index == -1 || InGameUIController.instance is not { } noteField)
        {
            return;
        }

        SceneObject? nearest = null;
        foreach (var tile in noteField.GetListNoteActive())
        {
            if (tile.indexColumn == index && tile.IsPlayable && (nearest is null || tile.Owner.Position.Y < nearest.Position.Y))
            {
                nearest = tile.Owner;
            }
        }

        nextNotesComming[index] = nearest;
    }

    private Vector3 MouthOf(int lane) => lstGobblers[lane].GetCenterPos() + new Vector3(0, CandyAlignEatPos, 0);

    private void CreatePets()
    {
        // On a screen of 1080 by 2400 the tallness is 2.22 and the pets shrink to 0.89 of their
        // size. Below a tallness of 2 they keep it.
        float tallness = (float)Screen.Height / Screen.Width;
        float screenFactor = tallness >= 2 ? tallness * 0.5f * 0.8f : 1;
        string name = PlayerDataService.Instance.GetPetName();
        var template = Templates.Find("Pets/" + name) ?? FallbackPet;
        CandyAlignEatPos = name switch
        {
            "Gobbler" or "Char01" => 70,
            "Rabbit" => 50,
            _ => 40,
        };
        for (int lane = 0; lane < Gameplay.TILE_COLUMN; lane++)
        {
            lstGobblers.Add(new Gobbler(template.Instantiate(GobblerParent), lane, screenFactor));
        }
    }

    private void ProcessMovingCandies()
    {
        // Landed flights are dropped a frame later, since the list must not change while the loop
        // below walks it.
        lstMovingCandies.RemoveAll(static flight => flight.percent >= 1);
        foreach (var flight in lstMovingCandies)
        {
            // Taken before Advance, which also draws the candy at the share from before its time
            // step.
            bool hasArrived = flight.percent > PercentToStartEat;
            flight.Advance(MouthOf(flight.GobblerIndex));
            if (hasArrived)
            {
                Eat(flight, "no next note");
            }

            if (flight.percent >= 1)
            {
                flight.RootTransform.SetActive(false);
                cachedCandies.Add(flight.sp);
                // Covers a long frame that jumps from below PercentToStartEat straight to the end.
                // Otherwise Eated is already set and this does nothing.
                Eat(flight, "no next note percent over 100");
            }
        }
    }

    /// <summary>After its last candy a pet keeps its mouth open only for a tile that is near.</summary>
    private void Eat(MovePath flight, string noTileMessage)
    {
        int lane = flight.GobblerIndex;
        if (flight.Eated)
        {
            return;
        }

        flight.Eated = true;
        if (--GobblersCandyStatus[lane] > 0)
        {
            return;
        }

        if (nextNotesComming[lane] is not { } next)
        {
            Log.Error(noTileMessage);
            lstGobblers[lane].PlayIdle();
        }
        else if (GetDistanceFromGobbler(next, lane) > DistanceCanEat * Gameplay.instance?.currentRunSpeed / ReferenceSpeed)
        {
            // The limit grows with the run speed: at 1000 it is 480 * 1000 / 2000 = 240. Without a
            // Gameplay instance the comparison with null is false, and the mouth stays open.
            lstGobblers[lane].PlayIdle();
        }
    }
}
