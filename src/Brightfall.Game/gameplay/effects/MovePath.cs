namespace Brightfall.Game;

/// <summary>One candy's curved flight into a pet's mouth.</summary>
public sealed class MovePath
{
    private const float timeToRun = 0.6f;
    private const float timeToStartScale = 0.5f;
    private const float Bend = 175;

    /// <summary>Degrees a frame.</summary>
    private const float rotateSpeed = 5;

    private readonly float distance;
    private readonly float startScale;
    private readonly bool dirMove;
    private float timeRun;

    public MovePath(WorldSprite candy, int lane, Vector3 mouth, bool bendsRight)
    {
        (sp, GobblerIndex, dirMove) = (candy, lane, bendsRight);
        var start = candy.Owner.Position;
        distance = start.Y - mouth.Y;
        startScale = candy.Owner.LocalScale.X;
        paths = [start, (start + mouth) / 2 + new Vector3(bendsRight ? Bend : -Bend, 0, 0), mouth];
    }

    public WorldSprite sp { get; }

    public SceneObject RootTransform => sp.Owner;

    public int GobblerIndex { get; }

    /// <summary>The start, the bend and the mouth.</summary>
    public Vector3[] paths { get; }

    public bool Eated { get; set; }

    public float percent => MathF.Min(timeRun / timeToRun, 1);

    public float percentScale => Math.Clamp((timeRun - timeToStartScale) / (timeToRun - timeToStartScale), 0, 1);

    /// <summary>Flies on by one frame. The whole path goes along with the mouth, which follows the camera.</summary>
    public void Advance(Vector3 mouth)
    {
        float share = percent;
        timeRun += Clock.Delta;
        paths[0].Y = mouth.Y + distance;
        paths[1].Y = mouth.Y + distance * 0.5f;
        paths[2] = mouth;

        var candy = RootTransform;
        candy.Position = Spline.PointAt(paths, share);
        candy.LocalRotation += dirMove ? -rotateSpeed : rotateSpeed;
        candy.LocalScale = new Vector3(new Vector2(startScale * (1 - percentScale)), candy.LocalScale.Z);
    }
}
