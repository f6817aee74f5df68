/*
 * Moves the screen between its layouts and keeps everything that depends on currentLayout in step.
 * The tab buttons, the back step and the return from a result all end in SwitchTo, which changes
 * currentLayout first, then slides or places the pagers, and last calls CheckLayout for
 * visibility, the marker bar and the analytics placement. The order of the Layout values matters
 * throughout: it gives both the index into Pages and the side on which a hidden page waits.
 */
namespace Brightfall.Game;

public sealed partial class UIMainMenu
{
    private const float IndicatorSeconds = 0.35f;

    public Layout currentLayout = Layout.SongList;
    public OpacityGroup Instrument = null!;
    public OpacityGroup LayoutSongList = null!;
    public OpacityGroup LayoutSearch = null!;

    /// <summary>All that <see cref="Layout.Result"/> hides.</summary>
    public OpacityGroup LayoutGame = null!;
    public Button InstrumentButton = null!;
    public Button SongListButton = null!;
    public Button SearchButton = null!;

    /// <summary>Marks the button of the current layout, and is a sibling of the three.</summary>
    public SceneObject ActiveBar = null!;
    public AnimScrollviewHorizontal InstrumentAnim = null!;
    public AnimScrollviewHorizontal SongListAnim = null!;
    public AnimScrollviewHorizontal SearchAnim = null!;

    /// <summary>What the screen shows. The first three stand side by side in this order.</summary>
    public enum Layout
    {
        Instrument,
        SongList,
        Search,
        Result,
    }

    /// <summary>
    /// Entries must stay in the order of the enum, because (int)layout is used as the index:
    /// Instrument 0, SongList 1, Search 2. Result is 3 and has no entry, so it must never be used
    /// to index this.
    /// </summary>
    private (Layout Layout, OpacityGroup Group, Button Button, AnimScrollviewHorizontal Pager)[] Pages =>
    [
        (Layout.Instrument, Instrument, InstrumentButton, InstrumentAnim),
        (Layout.SongList, LayoutSongList, SongListButton, SongListAnim),
        (Layout.Search, LayoutSearch, SearchButton, SearchAnim),
    ];

    /// <summary>
    /// Gives true only on the song list's Song tab. From the search, the first call returns to the
    /// song list, a second one resets the tab if another is open, and only then is the answer true.
    /// </summary>
    public override bool CanBackFunction()
    {
        if (!IsActive)
        {
            return false;
        }

        if (currentLayout != Layout.SongList)
        {
            OnSongListButtonClicked();
            return false;
        }

        if (layoutSongList.CurrentTab != Brightfall.Game.LayoutSongList.TabSongList.Song)
        {
            layoutSongList.ForceDefaultTab();
            return false;
        }

        return true;
    }

    public void OnInstrumentButtonClicked() => OnTabClicked(Layout.Instrument);

    public void OnSongListButtonClicked() => OnTabClicked(Layout.SongList);

    public void OnSearchButtonClicked() => OnTabClicked(Layout.Search);

    public void OnResultCallback(object?[]? data)
    {
        // Read before SwitchTo overwrites currentLayout, since the slide below depends on where
        // the player came from.
        var previous = currentLayout;
        if (previous != Layout.SongList)
        {
            SwitchTo(Layout.SongList);
        }

        // Unlike a tab button, this slides the songs in even when nothing slides out.
        if (previous == Layout.Result)
        {
            SongListAnim.init(SongListAnim.swichType);
            SongListAnim.SwitchTo();
        }
    }

    private static void SetShown(OpacityGroup group, bool isShown) =>
        (group.Opacity, group.Interactable, group.BlocksPointer) = (isShown ? 1 : 0, isShown, isShown);

    /// <summary>
    /// With SongList current, Instrument is LEFT and Search is RIGHT. With Result current, all
    /// three are LEFT, as Result has the highest value.
    /// </summary>
    private PosCache SideOf(Layout layout) =>
        layout == currentLayout ? PosCache.CENTER : layout < currentLayout ? PosCache.LEFT : PosCache.RIGHT;

    private void OnTabClicked(Layout target)
    {
        if (target != currentLayout)
        {
            SwitchTo(target);
            // A page that takes no part in the slide may still change sides: going from Instrument
            // to Search, the song list must now wait on the LEFT instead of the RIGHT. SideOf
            // already sees the new currentLayout here.
            foreach (var page in Pages.Where(page => page.Layout != target))
            {
                page.Pager.swichType = SideOf(page.Layout);
            }

            if (target == Layout.Search)
            {
                InputFieldSearch.TakeFocus();
                TrackingSearchOpen();
            }
        }

        AudioEffectManager.Instance.PlayTabChange();
    }

    /// <summary>
    /// The target must be one of the three paged layouts, as it indexes Pages. Coming from Result
    /// there is no page to slide out, so the pagers are placed directly.
    /// </summary>
    private void SwitchTo(Layout target)
    {
        (var previous, currentLayout) = (currentLayout, target);
        if (previous == Layout.Result)
        {
            PlacePagers();
        }
        else
        {
            Pages[(int)previous].Pager.SwitchTo();
            Pages[(int)target].Pager.SwitchTo();
        }

        CheckLayout();
    }

    // Without a slide, the layout that is shown must still stand in the centre, and the others aside.
    private void PlacePagers() => Array.ForEach(Pages, page => page.Pager.init(SideOf(page.Layout)));

    private void CheckLayout()
    {
        Array.ForEach(Pages, page => SetShown(page.Group, page.Layout == currentLayout));
        SetShown(LayoutGame, currentLayout != Layout.Result);
        ActiveBar.SetActive(currentLayout != Layout.Result);
        if (currentLayout == Layout.Result)
        {
            return;
        }

        ActiveBar.Rect.Width = InstrumentButton.Owner.Rect.Width;
        // Ends a slide that is still running, so that two quick tab changes don't both move the
        // bar.
        Tween.KillAll(ActiveBar);
        ActiveBar.MoveLocalXTo(Pages[(int)currentLayout].Button.Owner.LocalPosition.X, IndicatorSeconds);
        // An empty or null tab name falls back to the general song-list value. The instruments
        // offer no songs to start, so there the last placement stays.
        AnalyticService.Instance.CurrentSongPlacement = currentLayout switch
        {
            Layout.SongList => layoutSongList.GetCurTabName() is [_, ..] name ? name : TrackingVal.songInSongList,
            Layout.Search => TrackingVal.songInSearchResult,
            _ => AnalyticService.Instance.CurrentSongPlacement,
        };
    }
}
