/*
 * Builds four layers once, for the banner, the rectangle, the full-screen ad and the consent
 * dialog, and keeps them across scenes. What is visible follows ServiceScreen: its Changed event
 * calls Refresh, which switches the layers to match. Clicks, closing and consent answers are
 * passed back to that screen rather than acted on here. While a full-screen ad is up, OnFrame
 * moves the progress bar and the countdown.
 */
namespace Dawdle.Shell;

/// <summary>Draws what the stand-in services put on the screen: the house cards, the banners and the consent dialog.</summary>
sealed class HouseAdsView : Component
{
    /// <summary>The bottom banner fits in the screen's margin, where no control stands.</summary>
    const float BannerHeight = Widgets.Margin - 4;

    SceneObject banner = null!;
    SceneObject rectangle = null!;
    SceneObject fullScreen = null!;
    SceneObject consent = null!;
    Image progress = null!;
    Text status = null!;
    int secondsShown;

    static ServiceScreen Shown => Services.Screen;

    protected override void OnWake()
    {
        Owner.KeepAcrossScenes();
        banner = BuildBanner();
        rectangle = BuildRectangle();
        consent = BuildConsent();
        fullScreen = BuildFullScreen();
        Shown.Holder = Owner;
        Shown.Changed += Refresh;
        // The screen may already hold an ad or a question from before this component woke, and
        // Changed would not tell of it. The layers and the progress and status fields must be
        // built first, because Refresh uses them.
        Refresh();
    }

    protected override void OnFrame()
    {
        if (Shown.FullScreen is null) return;
        CountDown();
        if (Input.WasPressed(Key.Escape)) Shown.Close();
    }

    /// <summary>A few soft shapes, plainly nobody's product.</summary>
    static void Placeholder(SceneObject card, float scale)
    {
        // The offset grows with the drawing: 110 becomes 77 at scale 0.7 and 132 at 1.2.
        var art = card.Panel("Placeholder", 0, 0).Place(0, 110 * scale).Scaled(scale);
        art.Disc(440, Palette.Sky.Lighter(0.75f));
        art.Patch(170, 170, Palette.Mint, 44).Place(-76, -52).Owner.Turned(0, 0, 12);
        art.Picture(Icons.Ball(Palette.Coral), 170).Place(92, -54);
        art.Icon(Icons.GoldStar, 170).Place(6, 96);
    }

    void Refresh()
    {
        banner.SetActive(Shown.BottomBanner is not null);
        rectangle.SetActive(Shown.Rectangle is not null);
        consent.SetActive(Shown.AsksConsent);
        fullScreen.SetActive(Shown.FullScreen is not null);
        // Forgets the last number so that CountDown writes the text anew; another ad with the same
        // seconds left may need the other wording.
        secondsShown = 0;
        if (Shown.FullScreen is not null) CountDown();
    }

    void CountDown()
    {
        progress.Fill = Shown.Progress;
        // Rounds up so that part of a second still counts, 4.2 giving 5. The small subtraction
        // absorbs float noise: 5.0004 gives 5, not 6.
        var seconds = (int)MathF.Ceiling(Shown.SecondsLeft - 0.001f);
        // Rewrites the text only when the whole second changes, not in each frame.
        if (seconds == secondsShown) return;
        secondsShown = seconds;
        status.Value = Shown.FullScreen?.Format == AdFormat.Rewarded ? $"Your reward in {seconds}" : $"Back to play in {seconds}";
    }

    SceneObject BuildBanner()
    {
        var strip = Owner.Patch(Screen.Width, BannerHeight, Palette.Ink).Named("Banner").Place(Anchor.Bottom, 0, BannerHeight / 2).Owner;
        strip.Label("Ad space  ·  nothing to sell today", 32, Palette.Paper, FontWeight.Regular);
        // The banner is looked up at the time of the click, as the strip outlives any one ad.
        strip.Clickable(() => Shown.BottomBanner?.Click()).PressedScale = 1;
        return strip;
    }

    SceneObject BuildRectangle()
    {
        var card = Owner.Card(720, 600);
        Placeholder(card, 0.7f);
        card.Label("Ad space", 56, weight: FontWeight.ExtraBold).Place(0, -144);
        card.Label("Nothing to sell today", 36, Widgets.QuietInk, FontWeight.Regular).Place(0, -214);
        return card.Clickable(() => Shown.Rectangle?.Click()).Named("Rectangle banner").Owner;
    }

    SceneObject BuildFullScreen()
    {
        var page = Owner.Panel("Full-screen ad").With(new Image { Color = Color.Lerp(Palette.Sky, Palette.Paper, 0.7f), BlocksRays = true });
        page.RoundButton(Icons.Close, Shown.Close).Named("Close ad").Place(Anchor.TopRight, -104, -112);
        page.Pill(130, 72, Palette.Ink).Place(Anchor.TopLeft, 113, -112).Label("Ad", 38, Palette.Paper);
        var card = page.Card(880, 960, radius: 64).Place(0, 100);
        Placeholder(card, 1.2f);
        card.Title("Ad space").Place(0, -236);
        card.Paragraph("Nothing to sell today.\nUnclench your jaw and breathe out.", 760, 120).Place(0, -356);
        card.Clickable(() => Shown.FullScreen?.Click()).Named("House card").PressedScale = 0.98f;
        status = page.Label("").Place(0, -500);
        progress = page.ProgressBar(660, Palette.Mint).Place(0, -590).Bar;
        return page;
    }

    SceneObject BuildConsent()
    {
        var dialog = Owner.Dialog("Your privacy", 880, Icons.Shield, Palette.Sky);
        dialog.Card.Paragraph("Dawdle is free thanks to ads. May they be chosen to suit you? You can play everything either way.", 680, 220).Place(0, 50);
        // The answer does not hide the dialog here; Refresh does so once AsksConsent is false.
        dialog.Card.WideButton("Allow", () => Shown.AnswerConsent(true)).Place(Anchor.Bottom, 0, 270);
        dialog.Card.WideButton("Don't allow", () => Shown.AnswerConsent(false), Color.White).Place(Anchor.Bottom, 0, 120);
        return dialog.Owner;
    }
}
