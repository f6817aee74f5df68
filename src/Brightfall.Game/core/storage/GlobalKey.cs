namespace Brightfall.Game;

/// <summary>Hands out the app's key texts, which it reads on the first request.</summary>
public sealed class GlobalKey : SingletonMono<GlobalKey>
{
    private GameKey? gamekey;

    // Carrying on with empty keys would make every stored file look damaged.
    private GameKey Keys => gamekey ??= ReadKeys()
        ?? throw new InvalidDataException("The resource \"GameKey\" is missing or damaged.");

    public string GetLocalKey() => Keys.localKey;

    public string GetMidiKey() => Keys.midiKey;

    public string GetGlobalKey() => Keys.key;

    public string GetGKey() => Keys.gKey;

    public byte[] GetMidiSalt() => Convert.FromHexString(Keys.salt);

    public string GetContentKey() => Keys.contentKey;

    public byte[] GetContentSalt() => Convert.FromHexString(Keys.contentSalt);

    protected override void OnStart() => Owner.GetOrAdd<GlobalData>();

    // Not through DeserializeObject, which would log a damaged text and the keys in it.
    private static GameKey? ReadKeys() =>
        Json2Helper.FromJson(Resources.LoadText("GameKey"), out GameKey? keys) ? keys : null;
}
