/*
 * Creates the Audio object with its players and the effect manager, and asks for every effect clip
 * while doing so. BootScene calls Build after the hub is built and before the services and the
 * start-up object.
 */
namespace Brightfall.Game.Views;

/// <summary>The sound of the game, on one object that outlives every scene.</summary>
internal static class AudioManagers
{
    public static void Build()
    {
        var root = new SceneObject("Audio");
        root.Add<GlobalData>();
        root.Add<AudioManager>();
        root.Add<MidiPlayer>();
        root.Add<AudioNativePlayer>();
        root.Add(new AudioEffectManager
        {
            bgEffect = Clip("bgEffect"),
            missNote = Clip("missNote"),
            newBestScore = Clip("newBestScore"),
            playGame = Clip("playGame"),
            clickBtn = Clip("clickBtn"),
            changeTab = Clip("changeTab"),
            rubyEffect = Clip("rubyEffect"),
            levelPopUp = Clip("levelPopUp"),
            effectEndless = Clip("effectEndless"),
            continueEffect = Clip("continueEffect"),
            onlineWin = Clip("onlineWin"),
            onlineDeath = Clip("onlineDeath"),
            onlineWinResult = Clip("onlineWinResult"),
            openBox = Clip("openBox"),
            chestTapEffect = Clip("chestTapEffect"),
            effectAddFriend = Clip("effectAddFriend"),
            tutorialSuccess = Clip("tutorialSuccess"),
            tutorialFail = Clip("tutorialFail"),
            swipe = Clip("swipe"),
            dingStar = Clip("dingStar"),
        });
    }

    /// <summary>
    /// Each clip field above takes the file of its own name, so missNote comes from
    /// sounds/missNote.ogg, and a renamed file needs its string changed here. The result can be
    /// null and is assigned as it is.
    /// </summary>
    private static SoundClip? Clip(string name) => Resources.LoadClip($"sounds/{name}.ogg");
}
