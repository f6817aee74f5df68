namespace Brightfall.Playtest;

/// <summary>A stretch of the tour: it starts a game of its own, walks through some views and takes their pictures.</summary>
public interface ITourLeg
{
    void Walk(Tour tour);
}
