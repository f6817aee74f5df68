namespace Brightfall.Game;

/// <summary>The first run's one-tap lesson, which takes the place of the start tile.</summary>
public sealed class TutorialManager : Component
{
    private const int PerfectState = 3;

    /// <summary>In half tiles: so wide that nobody fails a first tap.</summary>
    private const float PerfectWindow = 100.6f;
    private const float GreatWindow = 2;

    public UiRect tapArea = null!;

    /// <summary>Takes the triggers "Show" and "Switch"; the second leads to <see cref="ChangeHint"/>.</summary>
    public Animator anim = null!;

    /// <summary>The opening hint, then those after a Cool, a Great and a Perfect tap.</summary>
    public List<SceneObject> stateObj = [];
    public UiRect arrow = null!;
    public TileTutorial tileTur = null!;
    public UiRect canvasRect = null!;

    private HitTut hit;
    private Vector2 perfectLine;

    /// <summary>The grades of a tap on the tutorial's tile.</summary>
    public enum HitTut
    {
        COOL,
        GREAT,
        PERFECT,
    }

    public void SetupTutorial()
    {
        EffectManager.Instance.ShowHidePets(false);
        Owner.SetActive(true);
        tileTur.OnTutorialHit -= OnHit;
        tileTur.OnTutorialHit += OnHit;

        tapArea.Size = new Vector2(canvasRect.Width * 0.25f + 2, canvasRect.Owner.LocalScale.Y * tapArea.Height);
        perfectLine = tapArea.AnchoredPosition = new Vector2(0, canvasRect.Height * 0.3f - tapArea.Height * 0.5f);
        AfterRealSeconds(0.5f, () =>
        {
            tileTur.Setup(canvasRect.Height);
            SetupTapArea();
            ShowEffectHint();
            SongEvents.SendPlain(TrackingName.FN_tut_start);
        });
    }

    public void SetupTapArea()
    {
        tapArea.Owner.SetActive(true);
        tileTur.SetSize(tapArea.Size);
        AfterRealSeconds(1, () => arrow.Owner.SetActive(true));
    }

    public void ShowEffectHint()
    {
        anim.SetTrigger("Show");
        AfterRealSeconds(1, tileTur.Play);
    }

    public void OnHit(float tilePos)
    {
        float distance = MathF.Abs(tilePos - perfectLine.Y);
        if (distance <= PerfectWindow * tileTur.halfSizeNote)
        {
            hit = HitTut.PERFECT;
            tileTur.StopLoop();
            AudioEffectManager.Instance.PlayTutorialSuccess();
            SongEvents.SendPlain(TrackingName.FN_tut_tap_success);
        }
        else
        {
            AudioEffectManager.Instance.PlayTutorialFail();
            hit = distance <= GreatWindow * tileTur.halfSizeNote ? HitTut.GREAT : HitTut.COOL;
        }

        anim.SetTrigger("Switch");
    }

    public void ChangeHint() => OnOffObjectState((int)hit + 1);

    public void OnOffObjectState(int stateInt)
    {
        for (int i = 0; i < stateObj.Count; i++)
        {
            stateObj[i].SetActive(i == stateInt);
        }

        if (stateInt == PerfectState)
        {
            PlayGamePerfectTap();
        }
    }

    public void PlayGamePerfectTap() => AfterRealSeconds(1.5f, () =>
    {
        Owner.SetActive(false);
        Gameplay.instance?.StartGame();
        FirstRun.Phase = TutorialPhase.TapPerfect_Phase1;
        Gameplay.instance?.StartTutorialTimer();
    });

    protected override void OnDisable()
    {
        tileTur.OnTutorialHit -= OnHit;

        // When the whole scene is going, asking for the singleton would only make a new one.
        Scene.Find<EffectManager>()?.ShowHidePets(true);
    }

    private void AfterRealSeconds(float seconds, Action action) => new Tween(this, seconds, null).InRealTime().OnComplete(action);
}
