namespace Velbrook.Wrax;

/// <summary>Starts the backend client once start-up has the configuration that names its server.</summary>
public sealed class LocalParserInitialize : Component
{
    private bool isInit;

    public void Init()
    {
        if (isInit)
        {
            return;
        }

        Log.Error("init parse cloud");
        var backend = GameManager.Instance.GameConfigs.parseConfig;
        Backends.StartCloud(backend.serverURL, backend.appId, backend.masterKey);
        isInit = true;
    }
}
