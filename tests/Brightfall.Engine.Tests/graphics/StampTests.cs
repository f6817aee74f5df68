/*
 * Checks that CpuSurface shows an image the same whether drawn anew or from what it has kept, and
 * that kept pictures take limited room. The tests draw one scene to two surfaces and compare them
 * byte by byte through LargestDifference and BytesOf. CachedBytes tells whether anything was kept,
 * without which an equal picture would prove little.
 */
using System.Runtime.InteropServices;

namespace Brightfall.Engine.Tests;

public sealed class StampTests : EngineTest
{
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(120, 0, 1, 0.5f)]
    [InlineData(120, 0, -1, 1)]
    [InlineData(0, 30, 1, 0.5f)]
    public void APictureLooksTheSameOnceItIsKept(float border, float degrees, float mirror, float alpha)
    {
        var image = AddImage();
        (image.Border, image.Owner.LocalRotation, image.Owner.LocalScale) = (new Insets(border), degrees, new(mirror, 1, 1));
        using var surface = new CpuSurface(540, 960);

        // Each change must show at once, though the look before it has been kept.
        foreach (var (tint, height) in new[] { (Color.White, 800), (new(1, 0.5f, 0.2f), 800), (new(1, 0.5f, 0.2f), 600) })
        {
            (image.Color, image.Owner.Rect.Size) = (tint.WithAlpha(alpha), new Vector2(400, height));
            using var fresh = new CpuSurface(540, 960);
            // A surface on its first frame has nothing kept yet, so it is the reference for the
            // one that has been drawing all along.
            fresh.DrawFrame();
            DrawFrames(surface, 4);

            // Tinted and plain pictures are filtered at different precisions, which shows on sharp edges.
            Assert.InRange(LargestDifference(fresh, surface), 0, 8);
        }

        Assert.True(surface.CachedBytes > 0);
    }

    [Fact]
    public void OnlySteadyPicturesAreKeptAndTheirRoomIsLimited()
    {
        var image = AddImage();
        using var surface = new CpuSurface(135, 240);
        GrowInSteps(framesEach: 1);
        Assert.Equal(0, surface.CachedBytes);

        GrowInSteps(framesEach: 4);
        // The limit is 12 full frames at 4 bytes a pixel, here 1,555,200 bytes. Forty sizes of
        // about 125 by 190 to 236 pixels would need some 4 million if all were kept at display
        // size.
        Assert.InRange(surface.CachedBytes, 1, 12 * 4 * surface.Width * surface.Height);

        image.Enabled = false;
        DrawFrames(surface, 601);
        Assert.Equal(0, surface.CachedBytes);

        void GrowInSteps(int framesEach)
        {
            for (int step = 0; step < 40; step++)
            {
                image.Owner.Rect.Size = new Vector2(1000, 1500 + 10 * step);
                DrawFrames(surface, framesEach);
            }
        }
    }

    [Fact]
    public void ASmallDisplayHoldsBackdropsAtHalfDetailAndShowsThemTheSame()
    {
        // In a folder of its own, because loaded pictures are shared by file for as long as the process runs.
        byte[] file = Resources.LoadBytes("art/sky/stage0")!;
        var assets = Directory.CreateTempSubdirectory("brightfall-");
        AtomicFile.Write(Path.Combine(assets.CreateSubdirectory("art").FullName, "sky.png"), file);
        // The rig has to start before the sprite is loaded, because its options name the folder
        // and the display height that decide how the sprite is held.
        using var game = GameRig.Start(new RigOptions { AssetFolder = assets.FullName, DisplayHeight = 1080, Launch = () => { } });
        var (half, image) = (Resources.LoadSprite("sky")!, AddImage());
        assets.Delete(recursive: true);

        using var full = new CpuSurface(540, 960);
        (image.Sprite, image.Owner.Rect.Size) = (Sprite.Decode(file), half.Size);
        // Both pictures come from the same image, so this one must be drawn before the sprite is
        // exchanged.
        full.DrawFrame();
        image.Sprite = half;

        Assert.Equal(540, Sprite.Decode(half.EncodePng())!.Width);
        Assert.InRange(LargestDifference(full, game.Draw()), 0, 4);
    }

    private static Image AddImage() => new SceneObject("canvas").Add<UiCanvas>().Owner.AddChild("picture")
        .Add(new Image { Sprite = Resources.LoadSprite("tiles/hold") });

    private static void DrawFrames(CpuSurface surface, int count)
    {
        for (int i = 0; i < count; i++)
        {
            surface.DrawFrame();
        }
    }

    /// <summary>
    /// Zip stops at the shorter sequence, so both surfaces need the same size for the whole picture
    /// to count.
    /// </summary>
    private static int LargestDifference(CpuSurface one, CpuSurface other) =>
        BytesOf(one).Zip(BytesOf(other), (a, b) => Math.Abs(a - b)).Max();

    private static byte[] BytesOf(CpuSurface surface)
    {
        var bytes = new byte[4 * surface.Width * surface.Height];
        Marshal.Copy(surface.Pixels, bytes, 0, bytes.Length);
        return bytes;
    }
}
