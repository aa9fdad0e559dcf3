/*
 * Shows the last played song on a pill with a turning record, whose artwork and title SetSong
 * replaces. Build puts the component on the pill itself, so switching its scene object off hides
 * the whole disc. The title is a MovingTextHelper, which scrolls by itself if it is too long.
 */
using Quorvex.Content;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>The last played song as a turning record with its title; without one it is not shown.</summary>
public sealed class LastSongDisc : Component
{
    public const float Height = 13 * Unit;

    private const float RecordSize = Height - Gap;
    private const float TextLeft = Height + Unit;
    /// <summary>
    /// Keeps the text clear of the play badge, which is 8 units wide and set in by 2.5: together
    /// 10.5 units, with 1 to spare.
    /// </summary>
    private const float TextRight = 11.5f * Unit;

    public required Image label { get; init; }

    public required MovingTextHelper title { get; init; }

    /// <summary>
    /// The button is handed out without a click handler, so a tap does nothing until the caller
    /// attaches one.
    /// </summary>
    public static SceneObject Build(out LastSongDisc disc, out Button button)
    {
        var root = Ui.Pill(Glass).Named("Disc").With(out button, new Button { PressedScale = 0.97f }).Containing(
            Ui.Fill(Night, Image.Round).Named("Record").Sized(RecordSize).Anchored(Anchor.Left, Unit).Pivoted(Anchor.Center)
                .Playing(Flourishes.Revolve).Containing(
                    Ui.Outline(InkFaint, Image.Round),
                    Ui.Fill(Ink, Image.Round).Stretched(Unit).As(out var label),
                    Ui.Fill(Night, Image.Round).Sized(Gap)),
            Ui.Text("LAST PLAYED", Overline.Aligned(Anchor.Left) with { Size = Small.Size }, Cyan).Boxed()
                .Stretched(new Insets(TextLeft, Gap, TextRight, 7.5f * Unit)),
            MovingTextHelper.Build(out var title, Label.Plain()).Stretched(new Insets(TextLeft, 5 * Unit, TextRight, 1.5f * Unit)),
            Ui.Pill(Primary).Sized(8 * Unit).Anchored(Anchor.Right, -2.5f * Unit).Containing(Ui.Icon(Icons.Play, Ink, 4 * Unit)));
        disc = root.Add(new LastSongDisc { label = label.Get<Image>()!, title = title });
        return root;
    }

    /// <summary>
    /// Null hides the disc and leaves the old artwork and title in place until the next song
    /// replaces them.
    /// </summary>
    public void SetSong(SongDataData? song)
    {
        SceneObject.Active = song is not null;
        if (song is not null)
        {
            label.Texture = SongArtwork.Of(song.singer, song.ID);
            title.SetSongNameAndInit(song.songName);
        }
    }
}
