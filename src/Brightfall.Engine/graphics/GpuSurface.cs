using SkiaSharp;

namespace Brightfall.Engine.Graphics;

/// <summary>The back buffer of the OpenGL context that is current, which must have eight stencil bits.</summary>
public sealed class GpuSurface : IDisposable
{
    public const int StencilBits = 8;

    private const uint Rgba8 = 0x8058;
    private const int IdleTextureMilliseconds = 10_000;

    private readonly Renderer renderer = new();
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private SKSurface? surface;
    private (int Width, int Height) size;
    private string scene = "";

    private GpuSurface(GRGlInterface functions, GRContext context) => (this.functions, this.context) = (functions, context);

    /// <summary>Returns null when the driver is not up to it.</summary>
    /// <param name="findFunction">The address of an OpenGL function by its name.</param>
    public static GpuSurface? TryCreate(Func<string, nint> findFunction)
    {
        // GLX makes up an address for any name, and calling the made-up EGL functions crashes.
        var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            functions?.Dispose();
            return null;
        }

        var created = new GpuSurface(functions, context);
        if (created.Fit(1, 1) is null)
        {
            created.Dispose();
            return null;
        }

        // Skia would keep a second copy of every picture after it has handed it to the driver.
        SKGraphics.SetResourceCacheTotalByteLimit(1 << 20);
        return created;
    }

    /// <summary>Draws the game for a back buffer of that many pixels; the host then swaps it in.</summary>
    public void DrawFrame(int width, int height)
    {
        // The new scene's textures take the place of the old one's, instead of adding to them.
        if (scene != Scene.CurrentName)
        {
            scene = Scene.CurrentName;
            context.PurgeUnlockedResources(scratchResourcesOnly: false);
        }

        if (Fit(width, height) is { } target)
        {
            renderer.Draw(target.Canvas, width, height);
            context.Flush();
            context.PurgeUnusedResources(IdleTextureMilliseconds);
        }
    }

    public void Dispose()
    {
        surface?.Dispose();

        // Pictures outlive the surface, and must not reach for their textures once OpenGL is gone.
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
    }

    private SKSurface? Fit(int width, int height)
    {
        if (size != (width, height))
        {
            size = (width, height);
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface;
    }
}
