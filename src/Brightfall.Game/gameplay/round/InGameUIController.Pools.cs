/*
 * Supplies the field with tiles and reuses them. CacheDefault stocks one queue for simple tiles
 * and one for holds; CreateNewNote takes from the matching queue, or builds a tile when it is
 * empty, and appends it to listNoteActive. PushToPool resets a tile and queues it again. Bonus
 * tiles are not pooled: they are built on request and destroyed in ResetForNewGame.
 */
namespace Brightfall.Game;

public sealed partial class InGameUIController
{
    private const string SimpleName = "simple_buffer";
    private const string MultiName = "multi_buffer";

    /// <summary>The parent of parked tiles; it is inactive, so they are neither drawn nor touched.</summary>
    public SceneObject poolRoot = null!;
    public Template noteSimpleTemplate = null!;
    public Template noteMultiTemplate = null!;
    public Template noteBonusTemplate = null!;
    public int maxCacheDefault = 6;

    private readonly Queue<NoteSimple> poolNoteSimple = new();
    private readonly Queue<NoteMulti> poolNoteMulti = new();
    private readonly List<NoteBonus> listBonusTiles = new(8);
    private readonly Dictionary<BoxCollider, NoteSimple> dicCacheNote = [];

    public void CacheDefault()
    {
        // Only tops the queue up, so a repeated call with enough parked tiles builds nothing.
        while (poolNoteSimple.Count < maxCacheDefault)
        {
            poolNoteSimple.Enqueue(MakeSimple(SimpleName));
        }

        while (poolNoteMulti.Count < maxCacheDefault)
        {
            poolNoteMulti.Enqueue(MakeMulti(MultiName));
        }
    }

    public NoteSimple PopSimple(string name) => poolNoteSimple.TryDequeue(out var tile) ? tile : MakeSimple(name);

    public NoteMulti PopMulti(string name) => poolNoteMulti.TryDequeue(out var tile) ? tile : MakeMulti(name);

    /// <summary>
    /// Leaves listNoteActive alone, so the caller must take the tile out of it. Pushing a tile
    /// twice would queue it twice, and two notes would then share one object.
    /// </summary>
    public void PushToPool(NoteSimple note)
    {
        note.Reset();
        if (note is NoteMulti multi)
        {
            ForgetHold(multi);
            poolNoteMulti.Enqueue(multi);
        }
        else
        {
            poolNoteSimple.Enqueue(note);
        }
    }

    public void CreateNewNote(
        TileData data, Vector3 spawnPos, int tileIndex, int column, int height, int loopMidi,
        bool withBonusTile, BonusType bonusType)
    {
        var tile = data.type == TileType.LongNote ? PopMulti(MultiName) : PopSimple(SimpleName);
        tile.Setup(data, spawnPos, tileIndex, column, height, loopMidi);
        // Removing first keeps a reused tile from being listed twice and puts it at the end, which
        // preserves the bottom-to-top order that the touch and miss checks rely on.
        listNoteActive.Remove(tile);
        listNoteActive.Add(tile);
        // A reused tile's collider may already be known, in which case TryAdd leaves the entry as
        // it is where Add would throw.
        dicCacheNote.TryAdd(tile.GetCollider(), tile);
    }

    public NoteBonus CreateBonusTile(BonusType bonusType)
    {
        var bonus = Make<NoteBonus>(noteBonusTemplate, "bonus");
        bonus.bonusType = bonusType;
        // Bonus tiles stay out of listNoteActive, so the scroll pass never counts one as missed.
        listBonusTiles.Add(bonus);
        return bonus;
    }

    private NoteSimple MakeSimple(string name) => Make<NoteSimple>(noteSimpleTemplate, name);

    private NoteMulti MakeMulti(string name)
    {
        var tile = Make<NoteMulti>(noteMultiTemplate, name);
        tile.touchKeepEffect = noteTouchEffect;
        return tile;
    }

    private T Make<T>(Template template, string name)
        where T : NoteSimple
    {
        var tile = template.Instantiate<T>(lineRoot);
        tile.Owner.Name = name;
        tile.SetupInPool(poolRoot);
        return tile;
    }
}
