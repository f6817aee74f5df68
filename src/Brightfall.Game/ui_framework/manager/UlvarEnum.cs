namespace Morvanti;

/// <summary>Names the place of the framework's enumerations, and holds nothing.</summary>
public static class UlvarEnum;

/// <summary>Whether a screen or dialog is up, away, or on its way between the two.</summary>
public enum UIState
{
    SHOW,
    HIDE,
    BUSY,
}

/// <summary>The two kinds of view that the manager shows.</summary>
public enum UIBaseType
{
    SCREEN,
    DIALOG,
}

/// <summary>What a held-back dialog request asks for.</summary>
public enum UITransitionType
{
    SHOW,
    HIDE,
}

/// <summary>How a screen or dialog comes or goes. All but the last two are a timed fade, with a slide unless NONE.</summary>
public enum UIMotion
{
    NONE,
    HIDDEN,
    MOVE_RIGHT_TO_LEFT,
    MOVE_LEFT_TO_RIGHT,
    MOVE_BOTTOM_TO_TOP,
    MOVE_TOP_TO_BOTTOM,
    CUSTOM_SCRIPT_ANIMATION,
    CUSTOM_CONTROLLER_ANIMATION,
}

/// <summary>Which of a view's motions an animator state plays.</summary>
public enum UIAnimationType
{
    SHOW,
    HIDE,
    IDLE,
}
