namespace Brightfall.Game;

/// <summary>The A/B tests that the game knows.</summary>
public enum ABName
{
    NONE = 0,
    UNDEFINED = 1,
    AB_TEST_SONG = 2,
    AB_TEST_SYNCLINE = 3,
    AB_TEST_DEFAULT_PET = 4,
    AB_TEST_MAP = 5,
    AB_TEST_REVISE = 6,
    AB_TEST_SHOPITEM = 7,
    AB_TEST_LIMIT_CONTINUE = 8,
    AB_TEST_OPT_TUTORIAL = 9,
    AB_TEST_BTN_REPLAY = 10,
}
