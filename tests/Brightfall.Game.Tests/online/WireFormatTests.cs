/*
 * Holds the protobuf messages of the battle server to fixed bytes, so that a renumbered or retyped
 * field fails here. Each case pairs a JSON text with the expected hex, and AssertBothWays checks
 * it in both directions: JSON to message to bytes, and bytes back to an equal message. Requests,
 * responses and pushes are checked inside their envelope, the shared records on their own. Bytes
 * follow the field numbers, not the order in the JSON, which is why is_master (6001, field 12)
 * comes before the invite (72, field 14).
 */
using Google.Protobuf;
using Velbrook.server.protobuf.Battle.Dataclass;

namespace Brightfall.Game.Tests.Online;

/// <summary>
/// Pins every field's number and type to bytes worked out by hand. A tag is 8 × number + wire type (0 varint,
/// 2 length and bytes, 5 four bytes), and takes two bytes from field 16 on. Spaces separate the fields.
/// </summary>
public sealed class WireFormatTests
{
    /// <summary>
    /// These pieces are const because attribute arguments must be constants. The five fields take
    /// two bytes each, so a message with just these has length 0A.
    /// </summary>
    private const string Standing = "'wins':1,'loses':2,'battleRating':3,'numberDiamond':4,'level':5";
    private const string StandingBytes = "0801 1002 1803 2004 2805";
    private const string Room = "'room':{'status':7}";
    /// <summary>
    /// 2 to the power of 32 needs 33 bits, so a field narrowed to 32 bits could not hold it. As a
    /// varint it is four empty groups of seven bits, 80 80 80 80, and then 10.
    /// </summary>
    private const string Late = "'time_server':4294967296";

    /// <summary>
    /// Lengths count bytes, not characters: é is C3A9 and has length 02, and the login body is 3 +
    /// 4 + 6 = 13, or 0D. A varint puts its low seven bits first: 1001 is 7 × 128 + 105, hence E9
    /// 07. An empty body still writes its tag and a zero length, as in 2200, which keeps it apart
    /// from a request without that body.
    /// </summary>
    [Theory]
    [InlineData("{}", "")]
    [InlineData("{'type':1001}", "08E907")]
    [InlineData("{'rq_login':{'user_id':'a','user_name':'é','version_client':4294967296}}",
        "120D 0A0161 1202C3A9 188080808010")]
    [InlineData("{'rq_player_join_room':{" + Standing + "}}", "1A0A " + StandingBytes)]
    [InlineData("{'rq_player_leave_room':{}}", "2200")]
    [InlineData("{'rq_pla_rd_sync_to_play':{'total_node':300}}", "2A03 08AC02")]
    [InlineData("{'rq_change_room_to_play':{}}", "3200")]
    [InlineData("{'rq_broadcast_behavior':{'sync_data':{'score':9}}}", "3A04 0A02 3809")]
    [InlineData("{'rq_chat_in_room':{'content':'hi'}}", "4204 0A026869")]
    [InlineData("{'rq_ping':{}}", "4A00")]
    [InlineData("{'rq_join_replay':{'room_replay_id':'r'}}", "5203 0A0172")]
    [InlineData("{'rq_get_room_info':{'room_id':'r'}}", "5A03 0A0172")]
    [InlineData("{'rq_create_room_invite':{" + Standing + "},'is_master':true}", "6001 720A " + StandingBytes)]
    [InlineData("{'rq_join_room_invite':{" + Standing + ",'invited_code':'c','is_owner_replay':true},'is_maintain':true}",
        "6801 7A0F " + StandingBytes + " 320163 3801")]
    public void Requests(string json, string hex) => AssertBothWays<GeneralRequest>(json, hex);

    /// <summary>
    /// A negative int32 is widened to 64 bits before it is written, so -1 takes ten bytes: nine
    /// times FF and then 01. The room with status 7 is 1007, wrapped as field 1 in 0A02.
    /// </summary>
    [Theory]
    [InlineData("{'result_code':-1," + Late + ",'extra':'x'}", "08FFFFFFFFFFFFFFFFFF01 108080808010 1A0178")]
    [InlineData("{'rs_login':{'sid':'a','user_id':'b','user_name':'c'}}", "2209 0A0161 120162 1A0163")]
    [InlineData("{'rs_player_join_room':{" + Room + "}}", "2A04 0A021007")]
    [InlineData("{'rs_player_leave_room':{}}", "3200")]
    [InlineData("{'rs_pla_rd_sync_to_play':{}}", "3A00")]
    [InlineData("{'rs_change_room_to_play':{}}", "4200")]
    [InlineData("{'rs_broadcast_behavior':{}}", "4A00")]
    [InlineData("{'rs_chat_in_room':{}}", "5200")]
    [InlineData("{'rs_ping':{}}", "5A00")]
    [InlineData("{'rs_join_replay':{" + Room + "}}", "6204 0A021007")]
    [InlineData("{'rs_get_room_info':{" + Room + "}}", "6A04 0A021007")]
    [InlineData("{'rs_create_room_invite':{" + Room + ",'invited_code':'c'}}", "7207 0A021007 120163")]
    [InlineData("{'rs_join_room_invite':{" + Room + "}}", "7A04 0A021007")]
    public void Responses(string json, string hex) => AssertBothWays<GeneralResponse>(json, hex);

    /// <summary>
    /// The room id is field 10 of the body, not of the envelope, so the length given in each case
    /// already counts the 520172 added below. For the join status that is 3 + 4 + 2 + 3 = 12, or
    /// 0C. Repeated messages get a tag per entry, so the empty second entry of new_sync_data still
    /// shows as 1A00.
    /// </summary>
    [Theory]
    [InlineData("an_room_join_status", "'extra':'x'," + Room + ",'type':3", "0A0C 0A0178 12021007 1803")]
    [InlineData("an_room_move_to_gplay", "'extra':'x'," + Room, "120A 0A0178 12021007")]
    [InlineData("an_room_sync_status", "'extra':'x'," + Room + ",'result_code':1," + Late,
        "1A12 0A0178 12021007 1801 208080808010")]
    [InlineData("an_room_error_to_play", "'extra':'x','result_code':1", "2208 0A0178 1001")]
    [InlineData("an_room_ready_to_play", "'extra':'x'," + Room + ",'result_code':1," + Late,
        "2A12 0A0178 12021007 1801 208080808010")]
    [InlineData("an_room_finish", "'extra':'x'," + Room + ",'result_code':1", "320C 0A0178 12021007 1801")]
    [InlineData("an_sync_behavior_room", "'result_code':1," + Late + ",'new_sync_data':[{'sid':'a'},{}]",
        "3A12 0801 108080808010 1A030A0161 1A00")]
    [InlineData("an_sync_room_chat", "'result_code':1,'user_chat_sid':'a','content':'hi'", "420C 0801 120161 1A026869")]
    [InlineData("an_kickout", "'result_code':1,'extra':'x'", "4A08 0801 120178")]
    public void PushesEndWithTheirRoomId(string body, string fields, string hex) =>
        AssertBothWays<GeneralEmitFromServer>($"{{'{body}':{{{fields},'room_id':'r'}}}}", hex + " 520172");

    [Fact]
    public void SharedRecords()
    {
        // Most of the integers hold their own field number, so two swapped fields would show in
        // the bytes. The float 1.5 is 3FC00000 with its low byte first, and list_song is packed
        // under a single tag. From game_status, field 16, the tag is 8 × 16 = 128 and becomes
        // 8001.
        AssertBothWays<DataPlayerInfor>(
            """
            {'sid':'a','user_id':'b','user_name':'c','level':4,'crown':5,'coff_exp':1.5,'token':'d','list_song':[1,2],
             'version_client':10,'perfect':11,'good':12,'bad':13,'score':14,'version':15,'game_status':16,
             'need_sync':true,'last_update':4294967296,'room_id':'e','star':20,'exp':21,'id':'f','name':'g',
             'auto_bot':true,'wins':26,'loses':27,'battleRating':28,'numberDiamond':29}
            """,
            "0A0161 120162 1A0163 2004 2805 350000C03F 3A0164 4A020102 500A 580B 600C 680D 700E 780F 800110 880101 "
            + "90018080808010 9A010165 A00114 A80115 B2010166 BA010167 C80101 D0011A D8011B E0011C E8011D");
        // Field 24, which the record above leaves out: its bytes go from 23 (BA01) to 25 (C801).
        AssertBothWays<DataPlayerInfor>("{'is_ready':true}", "C00101");
        // The packed song list has length 04 for three entries, because 300 takes two bytes. The
        // player list is not packed and repeats its tag 22.
        AssertBothWays<DataRoomInfor>(
            """
            {'room_id':'a','status':2,'owner_room_id':'b','list_player_view':[{'level':1},{}],'time_auto_start':5,
             'song_id':6,'song_theme':7,'song_type':8,'song_speed':9,'list_avaible_song':[1,2,300],'room_name':'c',
             'last_update':4294967296,'owner_id':'d','max':14,'count':15,'room_type':16,'num_mem_ready':17}
            """,
            "0A0161 1002 1A0162 22022001 2200 2805 3006 3807 4008 4809 52040102AC02 5A0163 608080808010 6A0164 700E "
            + "780F 800110 880111");
        // A map is written as one small message per entry, with the key as field 1 and the value
        // as field 2. The entries keep the order in which they were added, so b comes before a.
        AssertBothWays<DataSyncContent>(
            """
            {'time':1,'data':2,'game_status':3,'perfect':4,'good':5,'bad':6,'score':7,'combo':8,'streak':9,'star':10,
             'notes':{'b':2,'a':1},'status':12}
            """,
            "0801 1002 1803 2004 2805 3006 3807 4008 4809 500A 5A050A01621002 5A050A01611001 600C");
        AssertBothWays<DataChat>("{'type_chat':'CHAT_EMOTION','content':'a'}", "0801 120161");
        AssertBothWays<DataSongInfor>("{'songName':'a'}", "0A0161");
    }

    private static void AssertBothWays<T>(string json, string hex)
        where T : IMessage<T>, new()
    {
        // Single quotes spare the cases their escapes, but no text in them may contain an
        // apostrophe.
        var message = JsonParser.Default.Parse<T>(json.Replace('\'', '"'));
        hex = hex.Replace(" ", "");

        // ToHexString writes capitals, so the expected hex must use them too.
        Assert.Equal(hex, Convert.ToHexString(message.ToByteArray()));
        // Generated messages compare by value, so this shows that reading the bytes restores each
        // field.
        Assert.Equal(message, new MessageParser<T>(() => new T()).ParseFrom(Convert.FromHexString(hex)));
    }
}
