namespace Brightfall.Game;

/// <summary>The player's level and purse, as the shop popup binds to them.</summary>
public sealed class PlayerModelInfor : ObservableModel
{
    public int Level { get; set => Publish(ref field, value); }

    public int CurrentExp { get; set => Publish(ref field, value); }

    public int CapacityExp { get; set => Publish(ref field, value); }

    public int Live { get; set => Publish(ref field, value); }

    public int Gold { get; set => Publish(ref field, value); }

    public int Diamond { get; set => Publish(ref field, value); }
}

/// <summary>The same summary under the names that other views bind to.</summary>
public sealed class PlayerModel : ObservableModel
{
    public int Level { get; set => Publish(ref field, value); }

    public int CurrentEXP { get; set => Publish(ref field, value); }

    public int CapacityEXP { get; set => Publish(ref field, value); }

    public int Heart { get; set => Publish(ref field, value); }

    public int Coin { get; set => Publish(ref field, value); }

    public int Diamond { get; set => Publish(ref field, value); }
}

/// <summary>The summary as plain data. Its operations do nothing: the profile service owns those rules.</summary>
public sealed class PlayerData
{
    public int Level;
    public int CurrentEXP;
    public int CapacityEXP;
    public int Heart;
    public int Coin;
    public int Diamond;

    public void SetFavorite(int id, bool isTrue) { }

    public void InitNewPlayer() { }
}
