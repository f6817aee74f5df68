namespace Brightfall.Game;

/// <summary>
/// The song list's tab bar and its endless pager. Every page shows the same list, scrolled to the rows of its own tab.
/// </summary>
public sealed partial class LayoutSongList : Component
{
    private const float tabAnim = 0.15f;
    private const float delayAllAnim = 0.25f;
    private const float JumpSeconds = 0.1f;

    /// <summary>Carries a <see cref="TabPrefabHandler"/>, and is pinned by its left edge.</summary>
    public Template tabPrefab = null!;
    public UiRect subpanel = null!;
    public ToggleGroup group = null!;
    public TabSongList CurrentTab;

    private readonly List<Toggle> toggles = [];
    private readonly Dictionary<int, int> dicTabIndex = [];

    // The index of each tab's header in the list, and then that of the list's last element.
    private List<int> tabIndexes = [];
    private float tabWidth = 320;
    private int curTap;
    private int defaultTab;

    // While set, neither a tab nor a scrolled page changes the current tab.
    private bool isScrollingAnim;

    public enum TabSongList
    {
        Song,
        Chart,
        Favourite,
    }

    /// <summary>The position of the highlighted tab.</summary>
    public int TabPosition => curTap;

    private static ConfigSongTab? Table => GameManager.Instance.SongTab;

    private static SceneObject UiRoot => Ulvar.Instance.uiRoot;

    public void Init()
    {
        CreateToggles();
        if (toggles.Count == 0)
        {
            return;
        }

        InitPager();
        curTap = defaultTab = currentListIndex = lastListIndex = getRealIndex(Table!.defaultTab);
        toggles[curTap].IsOn = true;
        subpanel.AnchoredPosition = subpanel.AnchoredPosition with { X = -curTap * tabWidth };
        BlockFollowing(delayAllAnim);
    }

    public void SetTabIndexes(List<int> indexes)
    {
        tabIndexes = indexes;
        horizonList.MoveTo(defaultTab);
    }

    /// <summary>The position of the tab with that id, or else of the default tab, or else of the first.</summary>
    public int getRealIndex(int tab) =>
        dicTabIndex.TryGetValue(tab, out int position) ? position : dicTabIndex.GetValueOrDefault(Table?.defaultTab ?? 0);

    public int GetTabIndex(int tab) => tabIndexes.ElementAtOrDefault(getRealIndex(tab));

    public void RecalculateIndex(int tab, int add)
    {
        for (int i = getRealIndex(tab) + 1; i < tabIndexes.Count; i++)
        {
            tabIndexes[i] += add;
        }

        updateSidePos = true;
    }

    public void JumpToIndex(int index)
    {
        if (currentSongList is null)
        {
            return;
        }

        index = Math.Max(0, Math.Min(index, currentSongList.ItemCount() - 1));
        currentSongList.JumpTo(index);
        isScrollingAnim = false;
        UpdateTabPosWhileSroll(index);
        CalculateTabPosition();
    }

    public void ForceDefaultTab() => toggles.ElementAtOrDefault(defaultTab)?.IsOn = true;

    public string GetCurTabName()
    {
        if (Table?.tabs is not { } tabs)
        {
            Log.Error("GetCurTabName is null");
            return "";
        }

        return tabs.ElementAtOrDefault(toggles.FindIndex(toggle => toggle.IsOn))?.name ?? "";
    }

    /// <summary>Highlights the tab of a row that has been scrolled to.</summary>
    public void UpdateTabPosWhileSroll(int index)
    {
        if (isScrollingAnim || currentListIndex != lastListIndex)
        {
            return;
        }

        for (int tab = 0; tab < toggles.Count; tab++)
        {
            // The last entry is a row of the last tab, where the others are headers.
            int end = tabIndexes[tab + 1] + (tab == toggles.Count - 1 ? 1 : 0);
            if (tabIndexes[tab] < index && index < end && !toggles[tab].IsOn)
            {
                updateSidePos = true;
                Highlight(tab);
            }
        }
    }

    private void CreateToggles()
    {
        if (Table?.tabs is not { } tabs)
        {
            Log.Error($"CreateToggles:: is null :: songTab: {Table is null} ::tabs: {Table?.tabs is null}");
            return;
        }

        toggles.Clear();
        foreach (var (position, row) in tabs.Index())
        {
            var tab = tabPrefab.Instantiate<TabPrefabHandler>(subpanel.Owner);
            (dicTabIndex[row.id], tab.Owner.Name) = (position, row.name);
            tab.SetName(row.name, _ => JumpTab(position));
            tab.toggle.Group = group;
            toggles.Add(tab.toggle);
            tabWidth = tab.Owner.Rect.Width;
            tab.Owner.Rect.AnchoredPosition = new Vector2(position * tabWidth, 0);
        }

        subpanel.Width = tabs.Count * tabWidth;
    }

    private void JumpTab(int tab)
    {
        if (!toggles[tab].IsOn || tab == curTap)
        {
            return;
        }

        if (isScrollingAnim)
        {
            // The pager does not follow this tap, so neither may the highlight.
            toggles[curTap].IsOn = true;
            return;
        }

        BlockFollowing(JumpSeconds);
        (isJumping, currentListIndex, curTap) = (true, tab, tab);
        horizonList.MoveTo(tab);
        CalculateTabPosition();
    }

    private void Highlight(int tab)
    {
        curTap = tab;
        toggles[tab].IsOn = true;
        CalculateTabPosition();
    }

    private void BlockFollowing(float seconds)
    {
        isScrollingAnim = Owner.ActiveInHierarchy;
        CallAfter(seconds, () => isScrollingAnim = false);
    }

    private void CalculateTabPosition()
    {
        float from = subpanel.AnchoredPosition.X;
        float left = from + curTap * tabWidth;
        float way = left < 0 ? -left : MathF.Min(0, UiRoot.Rect.Width - left - tabWidth);
        Tween.KillAll(subpanel);
        if (way != 0)
        {
            Slide(subpanel, way, tabAnim).Eased(Ease.InCubic);
        }
    }

    private static Tween Slide(UiRect rect, float way, float seconds) => Tween.Value(
        rect, rect.AnchoredPosition.X, rect.AnchoredPosition.X + way, seconds,
        x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x });
}
