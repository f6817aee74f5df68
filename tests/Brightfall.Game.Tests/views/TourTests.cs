/*
 * Walks each leg of Tour.Legs as its own test case, on a new Tour without a folder.
 */
namespace Brightfall.Game.Tests;

public sealed class TourTests
{
    public static TheoryData<string> Legs => [.. Tour.Legs.Keys];

    [Theory]
    [MemberData(nameof(Legs))]
    public void EveryViewOfTheTourIsReachedAndDrawnWithoutAFault(string leg) => Tour.Legs[leg].Walk(new Tour(folder: null));
}
