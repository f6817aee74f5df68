namespace Brightfall.Game;

/// <summary>Counts the ping periods in a row that the server has left unanswered.</summary>
internal sealed class PingWatch
{
    public const float PeriodSeconds = 4;

    private const int MostTimeOuts = 3;

    private bool isAwaitingAnswer;

    public int TimeOutCount { get; private set; }

    public bool IsServerLost => TimeOutCount > MostTimeOuts;

    /// <summary>Begins a period, counting the one before if its ping is still unanswered.</summary>
    public void Tick()
    {
        if (isAwaitingAnswer)
        {
            TimeOutCount++;
        }

        isAwaitingAnswer = true;
    }

    public void Reset() => (isAwaitingAnswer, TimeOutCount) = (false, 0);
}
