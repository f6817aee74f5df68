namespace Brightfall.Game;

/// <summary>The remote configuration; the field names are its keys.</summary>
public sealed class GameConfigFirebase
{
    public string firebaseName = "local default";
    public bool saleSongInChart = true;
    public List<float> listSaleInChart = [0.1f, 0.15f, 0.2f, 0.25f, 0.3f];
    public List<AbtestVersionModel> testAB = [];
    public List<AbtestVersionModel> ABtest_QC = [];
    public string Current_Version_ANDROID = "1.0.0";
    public string Current_Version_IOS = "1.0.0";
    public string Force_Update_ANDROID_URL = "";
    public string Force_Update_IOS_URL = "";
    public List<string> List_Treding_Search = [];

    private List<AbTestModel>? tmpAbtestListModel;

    /// <summary>The tests in force for this version of the app: the record's own list, not a copy.</summary>
    public List<AbTestModel> GetListAllAbtest() => tmpAbtestListModel ??=
        testAB.Find(set => set.dataVersion == 0) is { data: { } tests, gameVersionInReview: { } inReview }
        && !inReview.Contains(App.Version)
            ? tests
            : [];
}
