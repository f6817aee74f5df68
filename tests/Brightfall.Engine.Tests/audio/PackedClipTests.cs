/*
 * Loads clips by name through Resources in a running app whose asset folder is the fixtures
 * folder, then listens to the app's output. Loading may return before decoding is done, so the
 * tests cover playing at once and a decoding failure that only shows later.
 */
namespace Brightfall.Engine.Tests.Audio;

/// <summary>Clips from the packed resources, which decode behind the caller's back.</summary>
public sealed class PackedClipTests : IDisposable
{
    private readonly GameRig game = GameRig.Start(new RigOptions
    {
        AssetFolder = Path.Combine(AppContext.BaseDirectory, "audio", "fixtures"),
        Launch = () => { },
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClipCanBePlayedAtOnceAndIsShared()
    {
        SoundClip clip = Resources.LoadClip("tones.ogg")!;
        new SamplePlayer(App.Mixer, 1).Play(clip);

        // The full 0.5 s must be heard, so nothing may be lost from the start while decoding
        // catches up.
        Assert.Equal(0.5, game.Listen(0.6f).End!.Value, tolerance: 0.005);
        Assert.Same(clip, Resources.LoadClip("tones.ogg"));
    }

    [Fact]
    public void AMissingClipIsNullAndABadOneIsReportedAndSilent()
    {
        var source = new SceneObject("speaker").Add(new SoundSource { Clip = Resources.LoadClip("no_sound"), Loop = true });
        source.Play();
        source.PlayOneShot(source.Clip);

        Assert.True(game.Listen(0.1f).IsSilent);
        // Checked after listening, since the failure need not be known when LoadClip returns.
        Assert.True(game.HasLogged("Cannot decode the sound \"no_sound\""));
        Assert.Null(Resources.LoadClip("missing"));
    }
}
