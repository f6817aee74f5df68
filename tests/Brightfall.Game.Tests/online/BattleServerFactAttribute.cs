namespace Brightfall.Game.Tests.Online;

/// <summary>A test that needs the <see cref="BattleServer"/>; skipped, with the reason, where that cannot run.</summary>
public sealed class BattleServerFactAttribute : FactAttribute
{
    public BattleServerFactAttribute() => Skip = BattleServer.WhyUnavailable;
}
