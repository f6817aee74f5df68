using System.Text;

namespace Brightfall.Playtest;

/// <summary>What a <see cref="LoopbackServer"/> answers. A text or bytes convert to a good answer.</summary>
public sealed record HttpReply(byte[] Body, int Status = 200)
{
    /// <summary>Never answers.</summary>
    public static HttpReply Stall => new([]) { Stalls = true };

    public bool Stalls { get; private init; }

    public bool IsCutOff { get; private init; }

    public static implicit operator HttpReply(string text) => new(Encoding.UTF8.GetBytes(text));

    public static implicit operator HttpReply(byte[] bytes) => new(bytes);

    public static HttpReply Failure(int status, string text = "Something went wrong") => new(Encoding.UTF8.GetBytes(text), status);

    /// <summary>Promises the whole body, sends half and hangs up.</summary>
    public HttpReply CutOff() => this with { IsCutOff = true };
}
