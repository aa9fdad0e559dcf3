/*
 * Builds the rating prompt and connects its five controls to a UIRating component. The stars and
 * their two links share one column, which is handed over as ratingWithResponeGroup so that Show
 * can switch them together. The "Rate us", "Later" and close buttons lie outside it and stay
 * visible either way.
 */
using Stagecore.Storage;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>Builds and shows the rating prompt.</summary>
public sealed class UIRatingHandler() : ThemedHandler(Template)
{
    private static SceneObject Template()
    {
        var root = Ui.Modal(
            nameof(UIRating),
            Ui.Card(
                Ui.Icon(Icons.Heart, Primary, 16 * Unit).Playing(Flourishes.Breathe),
                Ui.Text("Enjoying Quorvex?", Title),
                Ui.Text("Your rating helps others find it.", Body, InkSoft),
                Ui.Column(
                    Radius,
                    RatingStarGroup.Build(out var stars),
                    Ui.Row(Gap, Ui.Link(out var send, "Send feedback"), Ui.Link(out var submit, "Submit rating")).Tall(LinkHeight))
                    .Tall(20 * Unit).As(out var feedback),
                Ui.PrimaryButton(out var rate, "Rate us", Icons.Star),
                Ui.TextButton(out var later, "Later").Tall(IconSize),
                Ui.CloseButton(out var close)));

        var screen = root.Add(new UIRating
        {
            playStoreLink = Settings.GetString("links.storePage"),
            ratingWithResponeGroup = feedback,
            ratingStarGroup = stars,
        });
        // The two links differ: "Send feedback" logs the stars and closes, while "Submit rating"
        // logs nothing and chooses by their number. Untouched stars count as 5, so submitting them
        // leads to the store.
        send.Clicked += screen.SendUserRespone;
        submit.Clicked += screen.ClickRateUsWithResponeBtn;
        rate.Clicked += screen.ClickRateUsBtn;
        later.Clicked += screen.ClickLaterBtn;
        close.Clicked += screen.ClickCloseBtn;
        return root;
    }
}
