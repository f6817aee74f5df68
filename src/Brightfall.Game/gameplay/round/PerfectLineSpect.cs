/*
 * Builds a row of bars from a template at start, then on each fixed step reads the song's spectrum
 * into a reused buffer and moves a bar's height toward the sample of the same index. While there
 * is no player, which Init supplies, the bars keep their height.
 */
namespace Brightfall.Game;

/// <summary>A row of bars along the perfect line that dance to the spectrum of the song.</summary>
public sealed class PerfectLineSpect : Component
{
    private const float Gain = 5;

    /// <summary>The row's width, and the height of a bar at rest.</summary>
    public Vector2 MaxSize;
    public int TotalChild;
    public float PaddingX;
    public Template ChildTemplate = null!;
    public MusicPlayer? bgAudioSource;
    public float ScaleMinY = 50;
    public float ScaleMaxY = 300;
    public float UpdateSentivity = 10;

    private readonly float[] _sampleRate = new float[256];
    private readonly List<SceneObject> _childList = [];

    public void Init(MusicPlayer? audioSource) => bgAudioSource = audioSource;

    protected override void OnStart()
    {
        for (int i = 0; i < TotalChild; i++)
        {
            // The gaps come out of the total width: 1000 wide with 10 bars and a padding of 20
            // gives bars of 80, placed 100 apart from -500.
            float width = (MaxSize.X - TotalChild * PaddingX) / TotalChild;
            var bar = ChildTemplate.Instantiate(Owner);
            bar.Name = $"child{i}";
            bar.LocalScale = new Vector3(width, MaxSize.Y, 1);
            bar.LocalPosition = new Vector3((width + PaddingX) * i - MaxSize.X * 0.5f, 0, 0);
            _childList.Add(bar);
        }
    }

    protected override void OnFixedUpdate()
    {
        if (bgAudioSource is null)
        {
            return;
        }

        bgAudioSource.ReadSpectrum(_sampleRate);
        // From a sensitivity of 2 up, the default 10 included, the blend is 1 and a bar jumps
        // straight to its target.
        float blend = Math.Clamp(UpdateSentivity * 0.5f, 0, 1);
        for (int i = 0; i < Math.Min(_childList.Count, _sampleRate.Length); i++)
        {
            var scale = _childList[i].LocalScale;
            // With the defaults a sample of 0.1 aims at 50 + 0.1 * 250 * 5 = 175, and 0.2 reaches
            // the ceiling of 300.
            float target = ScaleMinY + _sampleRate[i] * (ScaleMaxY - ScaleMinY) * Gain;
            _childList[i].LocalScale = scale with { Y = Math.Clamp(float.Lerp(scale.Y, target, blend), ScaleMinY, ScaleMaxY) };
        }
    }
}
