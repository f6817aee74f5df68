namespace Brightfall.Game;

/// <summary>Shorthands for moving, fading and sizing scene objects.</summary>
public static class QuvHelpers
{
    public static void SetLocalX(this SceneObject me, float x) => me.LocalPosition = me.LocalPosition with { X = x };

    public static void SetLocalY(this SceneObject me, float y) => me.LocalPosition = me.LocalPosition with { Y = y };

    public static void SetLocalPosition(this SceneObject me, float x, float y) =>
        me.LocalPosition = me.LocalPosition with { X = x, Y = y };

    public static void SetX(this SceneObject me, float x) => me.Position = me.Position with { X = x };

    public static void SetY(this SceneObject me, float y) => me.Position = me.Position with { Y = y };

    public static void AddY(this SceneObject me, float y) => me.SetY(me.Position.Y + y);

    public static void SetAlpha(this Visual me, float alpha) => me.Alpha = alpha;

    /// <summary>Scales the object until the sprite is that wide in the world.</summary>
    public static void SetSizeX(this WorldSprite me, float newSizeX) =>
        me.Owner.LocalScale *= new Vector3(newSizeX / WorldSize(me).X, 1, 1);

    /// <summary>
    /// Makes the sprite that high in the world: a sliced or tiled one is drawn longer, any other is scaled.
    /// </summary>
    public static void SetSizeY(this WorldSprite me, float newSizeY)
    {
        float factor = newSizeY / WorldSize(me).Y;
        if (IsSliced(me) || me.Tiled)
        {
            me.Size *= new Vector2(1, factor);
        }
        else
        {
            me.Owner.LocalScale *= new Vector3(1, factor, 1);
        }
    }

    public static float GetSizeY(this WorldSprite me) => IsSliced(me) ? me.Size.Y * me.Owner.LocalScale.Y : WorldSize(me).Y;

    public static void GetViewMinMax(this Camera cam, out Vector3 min, out Vector3 max)
    {
        var center = cam.Owner.Position with { Z = 0 };
        var half = new Vector3(cam.HalfHeight * Screen.Width / Screen.Height, cam.HalfHeight, 0);
        (min, max) = (center - half, center + half);
    }

    public static string Vector3ToString(Vector3 v) => FormattableString.Invariant($"{v.X}:{v.Y}:{v.Z}");

    /// <exception cref="FormatException">The text does not begin with three numbers joined by colons.</exception>
    public static Vector3 StringToVector3(string str) => str.Split(':') is [var x, var y, var z, ..]
        ? new Vector3(Numbers.ParseFloat(x), Numbers.ParseFloat(y), Numbers.ParseFloat(z))
        : throw new FormatException($"\"{str}\" is not a position.");

    private static bool IsSliced(WorldSprite sprite) => !sprite.Tiled && sprite.Border != default;

    private static Vector2 WorldSize(WorldSprite sprite) => Vector2.Abs(sprite.Size * sprite.Owner.LossyScale.XY());
}
