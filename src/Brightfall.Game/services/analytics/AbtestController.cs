namespace Brightfall.Game;

/// <summary>Decides once a start which A/B tests and options apply to this player, and answers for them.</summary>
public sealed class AbtestController : Singleton<AbtestController>
{
    private const string KnownPlayerKey = "check_user_for_abtest";
    private const string DrawnTestKey = "model_abtest";

    /// <summary>A weight that wins every draw.</summary>
    private const int Certain = 101;

    /// <summary>The tests that apply to this player. The first of a name counts.</summary>
    public readonly List<AbTestModel> listAllAbtestModel = [];

    public bool init;

    public List<AbTestModel> listTestFromCfg => field ??= GameManager.Instance.GameConfigsFrb.GetListAllAbtest();

    /// <summary>Only a new player whose remote configuration came in time is drawn into a test.</summary>
    public void RunAbSystem(bool firebaseOk)
    {
        // A retry of start-up comes here a second time.
        listAllAbtestModel.Clear();
        RemoveABUndefined();
        bool isNewUser = Preferences.GetInt(KnownPlayerKey, -1) == -1;
        if (isNewUser)
        {
            Preferences.SetInt(KnownPlayerKey, 1);
            Preferences.Save();
        }

        if (isNewUser && firebaseOk)
        {
            DrawTest();
        }
        else
        {
            KeepDrawnTest();
        }

        foreach (var test in TestsIn(AbTestState.FOCUS))
        {
            listAllAbtestModel.Add(test);
            Log.Info($"focus {(isNewUser && test.applyFor == "newuser" ? "newuser" : "alluser")} {Describe(test)}");
        }

        var assigned = listAllAbtestModel.Select(test => $"{Describe(test)} -- ");
        Log.Info($"isNewUser {isNewUser} allAbtest {string.Concat(assigned)}");
        init = true;
    }

    public AbTestModel? GetModelAb(ABName name) => listAllAbtestModel.Find(test => test.GetAbName() == name);

    /// <summary>The index of the option in force; negative when the player is not in the test.</summary>
    public int GetOptionAb(ABName name) => GetModelAb(name)?.focusOp ?? -1;

    public bool IsInTest(ABName name) => GetOptionAb(name) >= 0;

    /// <summary>The data text of the option in force; empty when there is none.</summary>
    public string GetDataOptionAb(ABName name) => GetModelAb(name)?.listData?.ElementAtOrDefault(GetOptionAb(name)) ?? "";

    public AbTestModel? GetModelAbInAll(ABName name) => listTestFromCfg.Find(test => test.GetAbName() == name);

    public void RemoveAb(ABName name)
    {
        if (GetModelAbInAll(name) is { } test)
        {
            listTestFromCfg.Remove(test);
        }
    }

    public void RemoveABUndefined()
    {
        foreach (var test in listTestFromCfg.FindAll(test => test.GetAbName() == ABName.UNDEFINED))
        {
            Log.Info($"*AB test UNDEFINED: {test.abName}");
            listTestFromCfg.Remove(test);
        }
    }

    /// <summary>Draws an index by weight. When all weights are 0, the last wins.</summary>
    public int GetIndexRandom(IReadOnlyList<int> lstPercen)
    {
        int roll = Dice.Range(0, SumOf(lstPercen));
        int result = 0;
        long start = 0;
        for (int i = 0; i < lstPercen.Count; i++)
        {
            if (lstPercen[i] == Certain)
            {
                return i;
            }

            result = roll >= start ? i : result;
            start += lstPercen[i];
        }

        return result;
    }

    /// <summary>Draws the test's option, reports it and stores the test for later starts.</summary>
    public void AbtestOptionChoosed(AbTestModel model)
    {
        model.focusOp = GetIndexRandom(model.percentOps ?? []);
        if (model.eventName?.ElementAtOrDefault(model.focusOp) is { } eventName)
        {
            Log.Info($"ab choose event{eventName}");
            AnalyticService.Instance.LogEvent(eventName);
        }
        else
        {
            Log.Info("eventName error");
        }

        Preferences.SetString(DrawnTestKey, Json2Helper.ToJson(model));
        Preferences.Save();
    }

    public void LogInfo()
    {
    }

    private static string Describe(AbTestModel test) => $"{test.abName} focus {test.focusOp}";

    private static int SumOf(IEnumerable<int> weights) => int.CreateSaturating(weights.Sum(weight => (long)weight));

    private List<AbTestModel> TestsIn(AbTestState state) => listTestFromCfg.FindAll(test => test.GetState() == state);

    private void DrawTest()
    {
        var running = TestsIn(AbTestState.RUN);
        if (running.Count == 0)
        {
            return;
        }

        var weights = running.ConvertAll(test => test.percentUserAb);
        int drawn = GetIndexRandom([Math.Max(0, 100 - SumOf(weights)), .. weights]);
        if (drawn == 0)
        {
            AnalyticService.Instance.LogEvent(TrackingName.Ab_Current);
            return;
        }

        var test = running[drawn - 1];
        listAllAbtestModel.Add(test);
        AbtestOptionChoosed(test);
        Log.Info(Describe(test));
    }

    private void KeepDrawnTest()
    {
        string json = Preferences.GetString(DrawnTestKey);
        if (json.Length == 0)
        {
            return;
        }

        if (!Json2Helper.FromJson<AbTestModel>(json, out var stored))
        {
            Log.Info("parse Json MODEL_ABTEST error");
        }
        else if (TestsIn(AbTestState.RUN).Exists(test => test.GetAbName() == stored.GetAbName()))
        {
            listAllAbtestModel.Add(stored);
            Log.Info($"old user update model {Describe(stored)}");
        }
    }
}
