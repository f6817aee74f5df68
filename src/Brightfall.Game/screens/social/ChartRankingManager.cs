/*
 * Copies the song chart out of GameManager and keeps a price cut on up to two of its songs, saved
 * under one key. InitRankChart has to succeed before InitChartSale runs, because the sale is
 * matched to the chart by last_time and drawn from data. A stored sale is reused while its
 * last_time_update equals last_time; otherwise AddNewChartSaleInWeek draws and saves another. Sale
 * lookups answer 0 until chartSaleInited is set.
 */
namespace Brightfall.Game;

/// <summary>Holds the song chart, and the sale on two of its songs that is drawn once for each chart.</summary>
public sealed class ChartRankingManager : SingletonMono<ChartRankingManager>
{
    public const string SONGCHARTDATA = "chartdata@velbrook";

    /// <summary>The fourth and the fifth song go on sale.</summary>
    private const int FirstOnSale = 3;
    private const int SongsOnSale = 2;

    public List<ChartDataParseItem> data = [];
    public string? last_time;
    public ChartSaleModel chart_sale_model = new();
    public bool chartSaleInited;

    public bool InitRankChart()
    {
        var chart = GameManager.Instance.ChartRanking;
        // A null chart and a chart with a null field both end here, and last_time and data keep
        // what they held before.
        if (chart is not { last_time: not null, data: not null })
        {
            Log.Error(chart is null ? "Cannot load chart ranking" : "Cannot parse chart ranking");
            return false;
        }

        (last_time, data) = (chart.last_time, [.. chart.data]);
        return true;
    }

    public void InitChartSale()
    {
        // Leaving here keeps chartSaleInited false, so GetSaleoffVal gives 0 for each song.
        if (GameManager.Instance.GameConfigsFrb is not { saleSongInChart: true })
        {
            return;
        }

        var stored = GenericSaveLoad.LoadObjectFromFile<ChartSaleModel>(SONGCHARTDATA);
        if (stored is { last_time_update: not null, dic_song_sale: not null } && stored.last_time_update == last_time)
        {
            chart_sale_model = stored;
        }
        else
        {
            AddNewChartSaleInWeek();
        }

        MessageBus.Annouce(new Message(MessageBusType.ChartNotifySale));
        chartSaleInited = true;
    }

    public void AddNewChartSaleInWeek()
    {
        chart_sale_model = new ChartSaleModel();
        if (data.Count == 0)
        {
            return;
        }

        chart_sale_model.last_time_update = last_time ?? "";
        // A null or empty list gives a sale without songs, which is still saved and so holds for
        // this chart.
        if (GameManager.Instance.GameConfigsFrb.listSaleInChart is [_, ..] factors)
        {
            // A short chart is no error: four entries put one song on sale, three or fewer put
            // none.
            foreach (var entry in data.Skip(FirstOnSale).Take(SongsOnSale))
            {
                chart_sale_model.dic_song_sale.TryAdd(entry.id, factors[Dice.Range(0, factors.Count)]);
            }
        }

        try
        {
            GenericSaveLoad.SaveObjectToFile(chart_sale_model, SONGCHARTDATA);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            // The sale stays in memory after a file error, so it still applies in this session.
            Log.Error($"Could not save the chart's sale: {exception.Message}");
        }
    }

    public bool IsSongInChart(int id) => data.Exists(entry => entry.id == id);

    public float SongInTopChart(int idSong) => GetSaleoffVal(idSong);

    public bool CheckSaleoffId(int id) => chartSaleInited && chart_sale_model.dic_song_sale.ContainsKey(id);

    /// <summary>The share of a song's price that the sale takes off.</summary>
    public float GetSaleoffVal(int id) => CheckSaleoffId(id) ? chart_sale_model.dic_song_sale[id] : 0;
}
