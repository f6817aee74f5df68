/*
 * Pins down how LegacyPacket reads a text frame and writes it back. One theory takes frames that
 * parse, including ones with damaged payloads, and the other takes text for which Parse must
 * return null.
 */
using Brightfall.Providers.Sockets;

namespace Brightfall.Providers.Tests.Sockets;

public sealed class LegacyPacketTests
{
    /// <summary>
    /// An argument that is a string holding JSON is unwrapped, so "{\"a\":1}" yields {"a":1}, while
    /// the lone surrogate stays a quoted string. Empty or non-array args yield null.
    /// </summary>
    [Theory]
    [InlineData("1::/gameserver", "connect", null)]
    [InlineData("0::", "disconnect", null)]
    [InlineData("""5:3+:/a:{"name":"208","args":[{"at":"1:2+3"},4]}""", "208", """{"at":"1:2+3"}""")]
    [InlineData("""5:::{"name":"208","args":["{\"a\":1}"]}""", "208", """{"a":1}""")]
    [InlineData("""5:::{"name":"208","args":[]}""", "208", null)]
    [InlineData("""5:::{"name":"208","args":7}""", "208", null)]
    [InlineData("""5:::{"name":"208","args":["\ud800"]}""", "208", "\"\\ud800\"")]
    [InlineData("""5:::{"name":""", "", null)]
    [InlineData("5:::[]", "", null)]
    [InlineData("""6:::12+[{"sum":"1+1"}]""", "message", """{"sum":"1+1"}""")]
    [InlineData("6:::12", "message", null)]
    public void AFrameYieldsItsEventAndFirstArgumentAndIsWrittenBackAlike(string frame, string name, string? argument)
    {
        var packet = LegacyPacket.Parse(frame)!;

        // The frame must come back unchanged even when its payload is cut short and the event name
        // is therefore empty.
        Assert.Equal((name, argument, frame), (packet.EventName, packet.FirstArgument, packet.ToString()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("5:")]
    [InlineData("9::")]
    [InlineData("55::")]
    [InlineData("<html>:::")]
    public void OtherTextIsNoPacket(string frame) => Assert.Null(LegacyPacket.Parse(frame));
}
