/*
 * Numbers the outcomes: successes are positive and failures negative, while 0, the default in a
 * new BaseResponse, names none.
 */
namespace Brightfall.Game;

/// <summary>The outcomes that the battle server reports.</summary>
public enum ResultCode
{
    OK = 1,
    ALREADY_JOIN_ROOM = 2,
    FAILED = -101,
    NOT_FOUND = -102,
    PENDING = -103,
    CLOSED = -104,
    TIME_OUT = -105,
    EXPIRED = -106,
    DATABASE_ERROR = -107,
    ALREADY_LOGIN = -108,
    NEED_MORE_PLAYER = -109,
    SERVER_MAINTAIN = -120,
}
