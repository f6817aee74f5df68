/*
 * Carries how a login ended, as a code that is positive only for success, with the network's own
 * result if there was one.
 */
using Brightfall.Providers.Social;

namespace Velbrook.Utils;

/// <summary>The result of a social login.</summary>
public sealed record CallbackFromFacebook(int result_code, SocialResult? result)
{
    public const int Success = 1;
    public const int EmptyAnswer = -1;
    public const int Cancelled = -100;
    public const int ReadFailed = -101;
    public const int PublishNoResult = -103;
    public const int PublishFailed = -104;
}
