namespace Velbrook.Data;

/// <summary>The charts that one content file holds, each in its own band of note numbers.</summary>
public enum Difficulty
{
    SuperEasy = 0,
    Easy = 1,
    Normal = 2,
    Advanced = 3,
    SuperHard = 4,
    NUM_TYPE = 5,
}
