namespace Brightfall.Game;

/// <summary>One A/B test, as the remote configuration gives it and as it is stored after the draw.</summary>
public sealed class AbTestModel
{
    public string? abName = "AB_CONTINUE_APR1";

    /// <summary>For each option, the event that is sent when a player is drawn into it.</summary>
    public List<string>? eventName;

    /// <summary>The percentage of new players that the test takes.</summary>
    public int percentUserAb = 5;

    public string? state = "FOCUS";

    /// <summary>A weight for each option.</summary>
    public List<int>? percentOps = [50, 25, 25];

    /// <summary>The index of the option in force.</summary>
    public int focusOp;

    public string? applyFor = "newuser";
    public string? dataJsonStr = "";

    /// <summary>A data text for each option, whose meaning is the test's own.</summary>
    public List<string>? listData;

    private AbTestState _state;
    private ABName _abName;

    /// <summary>Matches a name exactly, so neither a number nor another case will do.</summary>
    public static TEnum ToEnum<TEnum>(string? strEnumValue, TEnum defaultValue)
        where TEnum : struct, Enum
    {
        if (Enum.GetNames<TEnum>().Contains(strEnumValue))
        {
            return Enum.Parse<TEnum>(strEnumValue!);
        }

        Log.Warning($"{strEnumValue} undefined");
        return defaultValue;
    }

    public AbTestState GetState() => _state == AbTestState.NONE ? _state = ToEnum(state, AbTestState.STOP) : _state;

    public ABName GetAbName() => _abName == ABName.NONE ? _abName = ToEnum(abName, ABName.UNDEFINED) : _abName;
}
