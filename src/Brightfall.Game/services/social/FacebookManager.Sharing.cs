/*
 * Sends posts, photos and invitations to the social network. Links go out through Social.Share,
 * and invitations through Social.SendAppRequest. The three picture methods differ only in where
 * the PNG comes from and how long they wait; all end in PostPhoto, which uploads it. Most
 * callbacks receive just whether the request succeeded, and they run when the network answers, not
 * when the method returns.
 */
using Brightfall.Providers.Social;

namespace Velbrook.Utils;

public sealed partial class FacebookManager
{
    /// <summary>
    /// The link and the picture must be absolute addresses. UriOf turns anything else into null,
    /// and the post is then handed over without it.
    /// </summary>
    public void Share(
        string toId,
        string link,
        string linkName,
        string linkCaption,
        string linkDescription,
        string picture,
        Action<bool>? callback) =>
        Social.Share(
            new FeedPost(toId, UriOf(link), linkName, linkCaption, linkDescription, UriOf(picture)),
            result => callback?.Invoke(result.Succeeded));

    /// <summary>
    /// Shares to the player's own feed. Nobody hears of the result, not even <paramref name="callback"/>.
    /// </summary>
    public void FeedShare(
        string url_link,
        string title,
        string caption,
        string description,
        string url_image,
        Action<SocialResult>? callback) =>
        Share("", url_link, title, caption, description, url_image, null);

    /// <summary>
    /// The sprite is encoded only after the delay, so it has to stay usable until then.
    /// </summary>
    public void ShareScreen(Sprite texture, string message, Action<bool>? callback) =>
        CallAfter(0.05f, () => PostPhoto(texture.EncodePng(), message, callback));

    /// <summary>Posts the screen as it is after <paramref name="time"/> seconds.</summary>
    public void ShareFeedWithScreenShot(string message, Action<bool>? callback, float time) =>
        StartRoutine(CaptureAndPost(message, callback, time));

    /// <summary>Posts a PNG after one second, whatever <paramref name="time"/> holds.</summary>
    public void ShareFeedWithScreenShot(string message, byte[] screenshot, Action<bool>? callback, float time) =>
        CallAfter(1, () => PostPhoto(screenshot, message, callback));

    /// <summary>
    /// With a null or empty list, or without a session, nothing is sent and the callback does not
    /// run, so a caller must not wait for it.
    /// </summary>
    public void Invite(List<string>? idList, Action<bool>? callback)
    {
        if (idList is { Count: > 0 } && IsSignedIn)
        {
            Social.SendAppRequest(
                new AppRequest(
                    Backends.Settings.inviteMessage, idList, MaxRecipients: null, "INVITE", Backends.Settings.inviteTitle),
                result => callback?.Invoke(result.Succeeded));
        }
    }

    /// <summary>
    /// Allows as many recipients as there are friends in the list, where Invite sets no limit. The
    /// list is counted at once and so must not be null.
    /// </summary>
    public void SendInviteBeta(Action<SocialResult>? callback, List<string> friends) => Social.SendAppRequest(
        new AppRequest("Send Invite Beta", friends, friends.Count, "invite Data", "invite friend"),
        result =>
        {
            Log.Info($"SendInviteBeta{result.RawResult}");
            callback?.Invoke(result);
        });

    public void CheckGiftFromFriend(Action<SocialResult>? callback)
    {
    }

    /// <summary>
    /// A relative or malformed address gives null rather than an exception.
    /// </summary>
    private static Uri? UriOf(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri : null;

    /// <summary>
    /// Uploads the image and the message as two named parts of one form. The callback learns only
    /// whether it worked; the raw answer goes to the log.
    /// </summary>
    private static void PostPhoto(byte[] png, string message, Action<bool>? callback)
    {
        var form = new MultipartFormDataContent
        {
            { new ByteArrayContent(png) { Headers = { ContentType = new("image/png") } }, "image", "velbrook.png" },
            { new StringContent(message), "message" },
        };
        Social.Post("me/photos", form, result =>
        {
            Log.Info($"Upload Photo Result:{result.RawResult}");
            callback?.Invoke(result.Succeeded);
        });
    }

    private static IEnumerator<Wait> CaptureAndPost(string message, Action<bool>? callback, float delay)
    {
        // The wait for the end of the frame comes after the delay, so that the picture is not
        // taken in the middle of a frame.
        yield return Wait.Seconds(delay);
        yield return Wait.EndOfFrame;
        using var surface = new CpuSurface(Screen.Width, Screen.Height);
        surface.DrawFrame();
        // The PNG is encoded into its own bytes here, before the surface is disposed at the end of
        // the routine, so the upload does not need the surface any more.
        PostPhoto(surface.EncodePng(), message, callback);
    }
}
