using Quorvex.Content;
using Quorvex.GameSystem;
using Quorvex.Scenes;
using Stagecore.Rendering;

namespace Quorvex.Screens;

/// <summary>What a house ad says about one of the game's own songs or blades.</summary>
public sealed record AdPitch(string Headline, string Title, string Byline, Texture Picture, AdOffer Offer)
{
    /// <summary>For a game whose tables have nothing to advertise.</summary>
    public static AdPitch OfTheGame =>
        new("FEEL THE RHYTHM", Game.Name, "Slash the beat", Icons.Blade, new("Play on", Icons.Play, Theme.Primary));

    /// <summary>The picture is a square cover, and not a figure on a clear ground.</summary>
    public bool IsCover { get; private init; }

    /// <summary>The colour of the ad's lights.</summary>
    public Color Accent { get; private init; } = Theme.Violet;

    public static AdPitch Of(SongDataData song)
    {
        var cover = SongArtwork.Of(song.singer, song.ID) ?? Icons.Music;
        var offer = song.unlockType switch
        {
            _ when IsOwned(song) => new("Waiting in your song list", Icons.Music, Theme.Primary),
            SongUnlock.Diamonds => AdOffer.ForDiamonds(song.coinToUnlock),
            _ => AdOffer.ForVideos(1),
        };
        return new("HIT OF THE NIGHT", song.songName, song.singer, cover, offer) { IsCover = true, Accent = LeadingColor(cover) };
    }

    public static AdPitch Of(ShopData blade)
    {
        var offer = blade.UnlockType switch
        {
            _ when IsOwned(blade) => new("Equip them in the shop", Icons.Shop, Theme.Primary),
            1 => AdOffer.ForVideos(blade.Amount - GSystem.Current.userData.GetShopItemWatched(blade.Id)),
            _ => AdOffer.ForDiamonds(blade.Amount),
        };
        var picture = ItemPictures.Load(blade.FileName)?.Texture ?? Icons.Blade;
        return new("CUT IN STYLE", blade.DisplayName, "Twin blades from the shop", picture, offer);
    }

    public static bool IsOwned(SongDataData song) =>
        song.unlockType == SongUnlock.Free || GSystem.Current.userData.IsSongUnlocked(song.ID);

    public static bool IsOwned(ShopData item) => item.UnlockType == 0 || GSystem.Current.userData.IsShopItemUnlocked(item.Id);

    /// <summary>The most vivid colour in a coarse grid over the picture, at full brightness.</summary>
    private static Color LeadingColor(Texture picture)
    {
        const int Grid = 12;
        var vivid = Enumerable.Range(0, Grid * Grid)
            .Select(cell => picture.GetPixel(cell % Grid * picture.Width / Grid, cell / Grid * picture.Height / Grid))
            .MaxBy(color => Brightest(color) - Math.Min(color.R, Math.Min(color.G, color.B)));
        return Brightest(vivid) > 0f ? vivid.Brightened(1f / Brightest(vivid)).WithAlpha(1f) : Theme.Violet;

        static float Brightest(Color color) => Math.Max(color.R, Math.Max(color.G, color.B));
    }
}

/// <summary>How the player gets what an ad shows.</summary>
public sealed record AdOffer(string Text, Texture Icon, Tone Tone)
{
    public static AdOffer ForDiamonds(long price) => new($"Yours for {price} diamonds", Icons.Diamond, Theme.Diamonds);

    public static AdOffer ForVideos(long count) =>
        new(count > 1 ? $"Yours for {count} videos" : "Yours for one video", Icons.Video, Theme.Reward);
}
