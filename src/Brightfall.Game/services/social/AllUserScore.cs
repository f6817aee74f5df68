namespace Velbrook.Utils;

/// <summary>The Graph's answer to a request for scores.</summary>
public sealed class AllUserScore
{
    public List<UserScoreElement>? data;
}

/// <summary>One user's score.</summary>
public sealed class UserScoreElement
{
    public UserScoreInfo? user;
    public int score;
}

/// <summary>The user that a score belongs to.</summary>
public sealed class UserScoreInfo
{
    public string? name;
    public long id;
}

/// <summary>Puts the higher score first.</summary>
public sealed class CustomSortScore : IComparer<UserScoreElement>
{
    public int Compare(UserScoreElement? x, UserScoreElement? y) => Nullable.Compare(y?.score, x?.score);
}
