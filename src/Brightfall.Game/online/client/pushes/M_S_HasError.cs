namespace Brightfall.Game;

/// <summary>The server reports an error, which is only logged.</summary>
public sealed class M_S_HasError : M_S_Base
{
    public int error_code;

    public override void Process() => Log.Error($"Co error server gui ve ne:{(ResultCode)error_code}");
}
