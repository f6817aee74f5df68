namespace Brightfall.Game;

/// <summary>A request for a place in a room, with the standing that the other players will see.</summary>
public abstract class RoomEntryRequest(RequestType kind) : BaseRequest(kind)
{
    public int level;
    public int wins;
    public int loses;
    public int battleRating;
    public int numberDiamond;
}
