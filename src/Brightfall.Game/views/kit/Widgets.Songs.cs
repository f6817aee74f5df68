namespace Brightfall.Game.Views;

public static partial class Widgets
{
    /// <summary>Makes a row show a song's cover, name and author, with a button that plays it.</summary>
    public static SongModule PlayableSong(this SceneObject row, Func<SongModule, Action> play)
    {
        const float CoverSize = 130;
        const float TextLeft = CoverSize + 46;
        const float TextRight = 234;

        var module = row.Module<SongModule>();
        row.BoundCover(At.Left(20, CoverSize, CoverSize));
        row.Text("", At.Row(26, 64, TextLeft, TextRight), Theme.Heading.Left()).BindText(nameof(SongModel.SongName));
        row.Note(At.Row(92, 48, TextLeft, TextRight)).BindText(nameof(SongModel.Author));
        row.FilledButton("Play", RewardParts.Action, play(module), Theme.Aqua, Theme.Panel);
        return module;
    }

    /// <summary>The cover of the <see cref="SongModel"/> that a row shows.</summary>
    public static void BoundCover(this SceneObject row, Place place)
    {
        var cover = row.Cover(place);
        row.Bind<int>(
            nameof(SongModel.SongId), id => cover.Sprite = CoverOf(GameManager.Instance.SongData.GetSongDataModel(id)));
    }

    /// <summary>A song's cover as a disc.</summary>
    public static void SongCover(this SceneObject parent, SongDataModel song, Place place) =>
        parent.Cover(place, disc: true).Sprite = CoverOf(song);

    /// <summary>The default cover stands in when the song names none that exists.</summary>
    public static Sprite CoverOf(SongDataModel? song) =>
        Resources.LoadSprite($"ArtistAvatars/{song?.coverImageName}") ?? Art("ArtistAvatars/default");
}
