/*
 * Builds the advertisement widgets once, hidden, and then copies the state of HouseAds onto them
 * every frame. HouseAds.Of calls Build when it makes the layer; after that LateUpdate polls the
 * layer and picks the banner, the poster or the video to show. Control runs the other way through
 * the buttons and the back key, which call ClickBanner, ClickInterstitial and CloseFullScreen on
 * the layer. The view decides nothing about loading, rewards or closing; its own state is a record
 * of what was last written, so that pictures and captions are set again only on a change.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services.Back;

namespace Lawnguard.Game.Services.Ads;

/// <summary>
/// Draws the house advertisements on a canvas above everything: the banner strip along the bottom,
/// and the full-window interstitial and rewarded video with their close buttons. The banner and the
/// interstitial show the offer's picture and title in the player's language; the back key closes a
/// full-window advertisement once its close button is there.
/// </summary>
public sealed class HouseAdsView : Behaviour
{
    public const string CanvasName = "HouseAdsCanvas";
    public const string BannerName = "HouseAdBanner";
    public const string CloseName = "HouseAdClose";
    public const string PosterName = "HouseAdPoster";

    /// <summary>A picture of the house ads' own atlas, which holds their banner, posters, video and the offers' pictures.</summary>
    public const string BannerSprite = "Menus/ad_banner";

    /// <summary>The close button's picture, of the interface atlas.</summary>
    public const string CloseSprite = "Ui/button_wide_normal";

    /// <summary>
    /// Null until Build has added the component and filled the fields in, hence the null checks in
    /// the methods below.
    /// </summary>
    private HouseAds? layer;
    private GameObject? banner;
    private GameObject? fullScreen;
    private GameObject? poster;
    private GameObject? video;
    private Image? videoFill;
    private RectTransform? videoLogo;
    private GameObject? close;
    private Text? closeLabel;
    private Text? caption;
    private Image? bannerPicture;
    private Text? bannerCaption;
    private Image? posterPicture;
    private Text? posterTitle;
    private Text? posterCaption;
    /// <summary>
    /// The offer and language last written to the banner, and below them the poster's; a difference
    /// from the layer's current values triggers a rewrite.
    /// </summary>
    private HouseAdOffer? bannerShown;
    private HouseAdOffer? posterShown;
    private TextLanguage bannerLanguage;
    private TextLanguage posterLanguage;
    /// <summary>
    /// The whole second last captioned, shared by the interstitial's countdown and the video's; -1
    /// means nothing is written yet for this showing.
    /// </summary>
    private int shownSeconds = -1;
    private FullScreenKind shownKind;

    internal static void Build(HouseAds layer)
    {
        var world = layer.World;
        var sprites = SpriteCatalog.Of(world);
        var canvas = UiBuild.Canvas(CanvasName, 1000, world);
        // The layer's object is marked to survive scene loads, so the canvas hangs under it rather
        // than in a scene.
        canvas.Transform.SetParent(layer.Transform, false);
        var root = canvas.GameObject;

        // Anchored to both bottom corners with no extra width, the strip spans the window. Its
        // height is read from the layer once, here.
        var strip = UiBuild.Button(root, BannerName, sprites.Get(BannerSprite),
            new Placement(Anchors.BottomLeft, Anchors.BottomRight, new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(0f, layer.BannerReferenceHeight)),
            onClick: layer.ClickBanner);
        var stripPicture = UiBuild.Image(strip.GameObject, "HouseAdBannerPicture", null, Placement.At(Anchors.Left, 40f, 0f, 120f, 84f));
        stripPicture.PreserveAspect = true;
        // The picture lies on top of the button; as no raycast target, it lets clicks through to
        // the strip.
        stripPicture.RaycastTarget = false;
        var stripCaption = UiBuild.Text(strip.GameObject, "HouseAdBannerCaption", "", Placement.Stretch(Anchors.BottomLeft, Anchors.TopRight, 190f, 0f, 140f, 0f), 46f, TextAnchor.MiddleCenter, Color.White);

        var cover = UiBuild.Panel(root, "HouseAdFullScreen", Anchors.BottomLeft, Anchors.TopRight, null, new Color(0.05f, 0.07f, 0.1f, 0.92f));
        // Poster and video panel take the same rectangle under the cover; LateUpdate keeps just
        // one of them active, by kind.
        var poster = UiBuild.Button(cover.GameObject, PosterName, sprites.Get("Menus/ad_poster"), Placement.Center(0f, 40f, 1200f, 675f), onClick: layer.ClickInterstitial);
        var posterImage = poster.GetComponent<Image>()!;
        var offerPicture = UiBuild.Image(poster.GameObject, "HouseAdPosterPicture", null, Placement.Center(0f, 20f, 420f, 280f));
        offerPicture.PreserveAspect = true;
        offerPicture.RaycastTarget = false;
        var offerTitle = UiBuild.Text(poster.GameObject, "HouseAdPosterTitle", "", Placement.At(Anchors.Top, 0f, -40f, 1100f, 130f), 96f, TextAnchor.MiddleCenter, new Color(1f, 0.93f, 0.55f, 1f));
        // Under the poster, clear of the row of lights along its bottom.
        var offerCaption = UiBuild.Text(poster.GameObject, "HouseAdPosterCaption", "", Placement.At(Anchors.Bottom, 0f, -80f, 1100f, 70f), 50f, TextAnchor.MiddleCenter, Color.White);

        var videoPanel = UiBuild.Panel(cover.GameObject, "HouseAdVideo", Placement.Center(0f, 40f, 1200f, 675f), sprites.Get("Menus/night_bg"));
        var logo = UiBuild.Image(videoPanel.GameObject, "HouseAdVideoLogo", sprites.Get("Menus/logo"), Placement.Center(0f, 40f, 300f, 300f));
        logo.PreserveAspect = true;
        UiBuild.Image(videoPanel.GameObject, "HouseAdVideoFrame", sprites.Get("Ui/progress_frame"), Placement.At(Anchors.Bottom, 0f, 30f, 800f, 60f));
        // Inset 12 units inside the frame on each side: (800 - 776) / 2 = 12 across, 42 - 30 = 12
        // from the bottom, and 60 - 36 leaves 12 above.
        var fill = UiBuild.Image(videoPanel.GameObject, "HouseAdVideoFill", sprites.Get("Ui/progress_fill"), Placement.At(Anchors.Bottom, 0f, 42f, 776f, 36f));
        fill.Type = ImageType.Simple;

        var label = UiBuild.Text(cover.GameObject, "HouseAdCaption", "", Placement.At(Anchors.Top, 0f, -30f, 1400f, 60f), 40f, TextAnchor.MiddleCenter, Color.White);
        var closeButton = UiBuild.Button(cover.GameObject, CloseName, sprites.Get("Ui/button_wide_normal"), Placement.At(Anchors.Bottom, 0f, 40f, 300f, 96f), "", layer.CloseFullScreen, 40f);

        Menus.HoverSprite.Attach(closeButton, sprites, "Ui/button_wide_");
        // The component sits on the canvas root, not on the strip or the cover: those are switched
        // off, and LateUpdate must keep running to switch them on again.
        var view = root.AddComponent<HouseAdsView>();
        view.layer = layer;
        view.banner = strip.GameObject;
        view.bannerPicture = stripPicture;
        view.bannerCaption = stripCaption;
        view.fullScreen = cover.GameObject;
        view.poster = posterImage.GameObject;
        view.posterPicture = offerPicture;
        view.posterTitle = offerTitle;
        view.posterCaption = offerCaption;
        var back = cover.GameObject.AddComponent<BackAction>();
        // Up over everything, it takes the key whatever happens: nothing behind it may act, not
        // even a scene loaded under it (a restart shows the advertisement, then loads the level).
        back.overAll = true;
        // During an interstitial's countdown the press is used up without closing: with a
        // CloseDelay of 3, a press at 2 seconds has no effect. CanClose holds for the whole video,
        // so a press there ends it at once, without the reward if it comes before VideoLength.
        back.onBack = () =>
        {
            if (layer.CanClose)
                layer.CloseFullScreen();
            return true;
        };
        view.video = videoPanel.GameObject;
        view.videoFill = fill;
        view.videoLogo = logo.RectTransform;
        view.close = closeButton.GameObject;
        view.closeLabel = closeButton.GetComponentInChildren<Text>();
        view.caption = label;
        strip.GameObject.SetActive(false);
        cover.GameObject.SetActive(false);
    }

    protected override void LateUpdate()
    {
        var ads = layer;
        if (!ads.IsAlive())
            return;
        // The strip gives way to a full-window advertisement and returns after it, without any
        // change to the banner's own IsShown.
        SetActive(banner, ads.IsBannerVisible && ads.FullScreen == FullScreenKind.None);
        if (banner is not null && banner.ActiveSelf)
            ShowBannerOffer(ads.BannerOffer);
        var kind = ads.FullScreen;
        SetActive(fullScreen, kind != FullScreenKind.None);
        if (kind == FullScreenKind.None)
        {
            // Recording None makes the next advertisement count as a new kind even when it is the
            // same as the last, so its captions are written afresh.
            shownKind = kind;
            return;
        }
        if (kind != shownKind)
        {
            shownKind = kind;
            // The two kinds share this number but not their captions: 3 seconds left reads
            // differently on a video and on an interstitial.
            shownSeconds = -1;
            SetActive(poster, kind == FullScreenKind.Interstitial);
            SetActive(video, kind == FullScreenKind.RewardedVideo);
        }
        if (kind == FullScreenKind.Interstitial)
        {
            ShowPosterOffer(ads.InterstitialOffer);
            ShowCountdown(ads);
        }
        else
        {
            ShowVideo(ads);
        }
    }

    /// <summary>The banner's picture and line, set again only when the offer or the language changed.</summary>
    private void ShowBannerOffer(HouseAdOffer? offer)
    {
        var language = Language;
        // Comparing references is enough, because HouseAdOffers hands out the same objects from
        // its fixed catalogue each time.
        if (ReferenceEquals(offer, bannerShown) && language == bannerLanguage)
            return;
        bannerShown = offer;
        bannerLanguage = language;
        ShowPicture(bannerPicture, offer);
        SetCaption(bannerCaption, offer is null ? "" : AdCaptions.Offer(language, offer.Title(language)), language);
    }

    private void ShowPosterOffer(HouseAdOffer? offer)
    {
        var language = Language;
        if (ReferenceEquals(offer, posterShown) && language == posterLanguage)
            return;
        posterShown = offer;
        posterLanguage = language;
        ShowPicture(posterPicture, offer);
        SetCaption(posterTitle, offer?.Title(language) ?? "", language);
        // Without an offer the invitation stays blank, matching ClickInterstitial, which ignores
        // the click then.
        SetCaption(posterCaption, offer is null ? "" : AdCaptions.ClickToPlay(language), language);
    }

    private void ShowPicture(Image? image, HouseAdOffer? offer)
    {
        if (image is null)
            return;
        image.Sprite = offer is null ? null : SpriteCatalog.Of(World).Get(offer.Picture);
        // With no sprite the image is switched off, so that no empty rectangle is drawn in its
        // place.
        image.Enabled = image.Sprite is not null;
    }

    private static void SetActive(GameObject? obj, bool active)
    {
        // Called every frame, so it touches the object only when the state really differs.
        if (obj is not null && obj.ActiveSelf != active)
            obj.SetActive(active);
    }

    /// <summary>The player's language; the device's before the settings object exists.</summary>
    private TextLanguage Language => Languages.TextsFor(Settings.ControlOrNull?.AssignLanguage ?? World.Platform.Language);

    private void ShowCountdown(HouseAds ads)
    {
        SetActive(close, ads.CanClose);
        // Rounding up keeps the number above zero until the button appears: with a CloseDelay of
        // 3, 0.4 seconds in leaves 2.6 and shows 3; at 3 seconds it is 0, CanClose turns true and
        // the caption becomes the plain word.
        var seconds = (int)MathF.Ceiling(ads.CloseCountdown);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        var language = Language;
        SetCaption(closeLabel, AdCaptions.Close(language), language);
        SetCaption(caption, AdCaptions.Interstitial(language, seconds), language);
    }

    // Chinese captions take the Chinese face, as the game's own labels do.
    private static void SetCaption(Text? text, string value, TextLanguage language)
    {
        if (text is null)
            return;
        text.Value = value;
        text.Font = language == TextLanguage.English ? Wording.WordingLabel.EnglishFont : Wording.WordingLabel.ChineseFont;
    }

    private void ShowVideo(HouseAds ads)
    {
        // A video can be left at any time; only the button's label changes, from skip to close,
        // when the count reaches 0.
        SetActive(close, true);
        var progress = ads.VideoProgress;
        if (videoFill is not null)
            videoFill.FillAmount = progress;
        if (videoLogo is not null)
        {
            // The "video": the logo bobs and swells while the bar fills.
            var t = ads.FullScreenTime;
            // FullScreenTime counts real seconds, so the logo moves although HouseAds holds the
            // time scale at 0. It swings 300 units either side and hops between 40 and 100, four
            // hops to each full swing; the scale runs from 0.7 to 1.1. At time 0 it stands where
            // Build put it.
            videoLogo.AnchoredPosition = new Vector2(MathF.Sin(t * 2.4f) * 300f, 40f + (MathF.Abs(MathF.Sin(t * 4.8f)) * 60f));
            var s = 0.9f + (0.2f * MathF.Sin(t * 3f));
            videoLogo.LocalScale = new Vector3(s, s, 1f);
        }
        // With a VideoLength of 5, 1.2 seconds in gives a progress of 0.24, 3.8 seconds left and a
        // caption of 4. The 0 comes as FullScreenTime reaches VideoLength, the same test by which
        // HouseAds grants the reward.
        var seconds = progress >= 1f ? 0 : (int)MathF.Ceiling(ads.VideoLength * (1f - progress));
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        var language = Language;
        SetCaption(closeLabel, seconds > 0 ? AdCaptions.Skip(language) : AdCaptions.Close(language), language);
        SetCaption(caption, seconds > 0 ? AdCaptions.Watching(language, seconds) : AdCaptions.RewardEarned(language), language);
    }
}
