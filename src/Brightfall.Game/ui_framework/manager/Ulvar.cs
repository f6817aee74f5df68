using System.Reflection;

namespace Morvanti;

/// <summary>Makes, shows, queues and hides every screen and dialog, and answers the back key for them.</summary>
[Startup(StartupType.PREFAB)]
public sealed partial class Ulvar : SingletonBehaviour<Ulvar>
{
    public const string ACTIVITY_INDICATOR_NAME = "UIActivityIndicator";

    public SceneObject uiRoot = null!;
    public SceneObject screenRoot = null!;
    public SceneObject dialogRoot = null!;
    public Image background = null!;
    public UiRect bgRectTrans = null!;

    /// <summary>Dims everything beneath the top dialog.</summary>
    public SceneObject cover = null!;

    /// <summary>Keeps the pointer away while a screen is on its way in.</summary>
    public SceneObject screenLoading = null!;

    /// <summary>Keeps the pointer away while a dialog or a scene is on its way in.</summary>
    public SceneObject dialogLoading = null!;

    public SceneObject touchEffect = null!;
    public SceneObject backgroundEffect = null!;

    private static UIActivity? uiLoading;

    private readonly OrderedDictionary<Type, UlvarScreen> screenDict = [];
    private readonly OrderedDictionary<Type, UlvarDialog> dialogDict = [];
    private UlvarConfig config = new();

    /// <summary>The loading indicator, made on first use.</summary>
    public static UIActivity Loading => uiLoading = uiLoading.IfAlive() ?? MakeIndicator();

    /// <summary>
    /// Makes <paramref name="ui"/> the last child of its parent <paramref name="root"/>, for any step from 0 up.
    /// </summary>
    public static void BringToFront(SceneObject root, SceneObject ui, int step) =>
        ui.SiblingIndex = root.Children.Count + step;

    public static void BringToLayer(SceneObject root, SceneObject ui, int layer) => ui.SiblingIndex = layer;

    public static void SendToBack(SceneObject root, SceneObject ui) => ui.SiblingIndex = 0;

    /// <summary>A desktop has no activity indicator of its own, so this does nothing.</summary>
    public static void SetNativeLoading(bool isLoading) { }

    public T? GetHandler<T>()
        where T : UlvarBase => Registered(typeof(T)) as T;

    public void Preload<T>()
        where T : UlvarBase => Preload(typeof(T));

    /// <summary>Makes a screen or dialog ahead of its first show. It waits active but unseen.</summary>
    public void Preload(Type type)
    {
        if (Registered(type) is null)
        {
            LoadTemplate(type, template =>
            {
                if (Registered(type) is null && Instantiate(type, template) is { } ui)
                {
                    ui.UpdateAlpha(0);
                    ui.LockInput();
                    ui.State = UIState.HIDE;
                }
            });
        }
    }

    public void DestroyUI<T>()
        where T : UlvarBase
    {
        Registered(typeof(T))?.Owner.Destroy();
        dialogDict.Remove(typeof(T));
        screenDict.Remove(typeof(T));
    }

    protected override void Init()
    {
        // A second manager is about to be destroyed, and must not take the first one's indicator with it.
        if (Instance == this)
        {
            uiLoading = Owner.GetInChildren<UIActivity>();
        }

        config = ResourceFactory.Load<Template>(nameof(UlvarConfig))?.Instantiate<UlvarConfig>(Owner) ?? config;
        bgRectTrans = background.Owner.Rect;
        foreach (var screen in Owner.GetAllInChildren<UlvarScreen>())
        {
            screenDict.TryAdd(screen.UIType, screen);
            CurrentScreen = screenDict[screen.UIType];
        }
    }

    private static UIActivity MakeIndicator()
    {
        var manager = Instance;
        var indicator = uiLoading.IfAlive()
            ?? ResourceFactory.Load<Template>(ACTIVITY_INDICATOR_NAME)?.Instantiate<UIActivity>()
            ?? throw new InvalidOperationException($"The template {ACTIVITY_INDICATOR_NAME} is missing.");
        indicator.Setup(manager.Owner);
        return indicator;
    }

    private static bool IsDialog(Type type) => type.IsAssignableTo(typeof(UlvarDialog));

    private UlvarBase? Registered(Type type) =>
        IsDialog(type) ? dialogDict.GetValueOrDefault(type) : screenDict.GetValueOrDefault(type);

    private string TemplatePath(Type type) => ResourcePath.Join(
        type.GetCustomAttribute<UIDescriptor>()?.URL
            ?? ResourcePath.WithinResources(IsDialog(type) ? config.dialogPrefabFolder : config.screenPrefabFolder),
        type.Name);

    private void LoadTemplate(Type type, Action<Template?> onArrival) =>
        ResourceFactory.LoadAsync<Template>(TemplatePath(type), (template, _) => onArrival(template));

    /// <summary>Registers the copy for a show request. False when there is nothing to show, now or at all.</summary>
    private bool PreprocessUI(Type type, Template? template)
    {
        // Two requests may have been waiting for the same template.
        if (Registered(type) is null && Instantiate(type, template) is { } ui)
        {
            // The request may yet be queued or dropped, and until it is served nothing must show.
            ui.State = UIState.HIDE;
            ui.Owner.SetActive(!IsLoadingEngineScene && !(IsInDialogTransition && IsDialog(type)));
        }

        return Registered(type) is not null && !IsLoadingEngineScene;
    }

    private UlvarBase? Instantiate(Type type, Template? template)
    {
        var ui = template?.Instantiate(IsDialog(type) ? dialogRoot : screenRoot).Get<UlvarBase>();
        switch (ui)
        {
            case UlvarScreen screen when !IsDialog(type):
                screenDict[type] = screen;
                break;
            case UlvarDialog dialog when IsDialog(type):
                dialogDict[type] = dialog;
                break;
            default:
                Log.Error($"There is no template for {type.Name} at {TemplatePath(type)}");
                return null;
        }

        (ui.Owner.Name, ui.Owner.LocalScale) = (type.Name, Vector3.One);
        ui.Owner.Get<OpacityGroup>()?.Opacity = 0;
        return ui;
    }
}
