namespace Brightfall.Game;

/// <summary>The map's information panel: the version, the terms of service and the upload button.</summary>
public sealed class InfoPanel : Component
{
    public Label lb_version = null!;
    public PopupPanel popup = null!;

    /// <summary>Empty when the build settings name no such page.</summary>
    public static string TermsOfServiceUrl => GameManager.Instance.BuildSettings.TermsOfServiceUrl;

    public static void TermsOfServiceClick()
    {
        AudioEffectManager.Instance.PlayClickBtn();
        App.OpenUrl(TermsOfServiceUrl);
    }

    public void UpdateVersionText() => lb_version.Text = $"Version {App.Version}";

    public void UploadContentCLick() => popup.ShowPopup("This feature is on maintenance. Please come back later!");

    protected override void OnStart() => UpdateVersionText();
}
