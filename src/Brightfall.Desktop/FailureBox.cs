using static SDL.SDL3;

namespace Brightfall.Desktop;

/// <summary>Tells a player who started the game from a desktop, and so sees no terminal, why it did not start.</summary>
internal static class FailureBox
{
    private const string Title = "Brightfall cannot start";

    /// <summary>Waits until the player closes the box. Without a display it fails at once, and the terminal has said it all.</summary>
    public static unsafe void Show(string message)
    {
        string sentence = message.Length > 0 ? char.ToUpperInvariant(message[0]) + message[1..] : message;
        if (!SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, sentence, null))
        {
            SDL_ClearError();
        }
    }
}
