/*
 * Builds one hidden page of eight level buttons that every mode shares, so nothing here names a
 * mode. The title, win count and best score are handed to StartControl. Each button gets a
 * getMiniGameImage component holding the same sprite array, loading bar and fill, plus its own
 * picture and win mark. A click goes to that component's GoToLevel.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services.Menus;
using Lawnguard.Game.Services.Wording;

namespace Lawnguard.Game.Services.Scenes;

/// <summary>The eight levels of the chosen mode; the same buttons serve every mode.</summary>
internal static class ModeLevelPage
{
    public static GameObject Build(MenuKit kit, GameObject canvas, StartControl control)
    {
        var page = kit.Page(canvas, "CanvasMiniGameLevel");
        kit.BackButton(page, control.GoMiniGame);
        var plate = kit.Plate(page, "MiniGameLevelTitlePlate", Placement.At(Anchors.Top, 0f, -40f, 640f, 110f));
        // Built by hand instead of with kit.Title, which would attach fixed words; this title
        // carries MiniGameTitleWording and starts empty. The two font sizes repeat those of
        // kit.Title, so change them together.
        var title = UiBuild.Text(plate, "MiniGameLevelTitle", "", Placement.Fill(), 84f, TextAnchor.MiddleCenter, MenuKit.Cream);
        var wording = title.GameObject.AddComponent<MiniGameTitleWording>();
        wording.FontSizeTW = 76;
        wording.FontSizeEN = 84;
        control.MiniGameLevelTitle = title;
        control.MiniGameCompletedCount = LevelPage.WonCount(kit, page, "MiniGameCompletedCount");

        var best = UiBuild.Panel(page, "MiniGameHighScore", Placement.At(Anchors.Top, 0f, -175f, 480f, 96f), kit.Sprite("Menus/score_box")).GameObject;
        kit.Label(best, "BestLabel", Words.Best, Placement.Stretch(Anchors.BottomLeft, new Vector2(0.42f, 1f)), 40f, null, TextAnchor.MiddleRight);
        control.MiniGameHighScoreText = UiBuild.Text(best, "MiniGameHighScoreText", "000000", Placement.Stretch(new Vector2(0.46f, 0f), Anchors.TopRight), 48f, TextAnchor.MiddleLeft, new Color(1f, 0.85f, 0.25f, 1f));
        control.MiniGameHighScore = best;
        // The score box starts hidden, and control keeps the reference needed to show it.
        best.SetActive(false);

        // One array serves all eight components, in the order of MiniGamePage.PictureNames, so an
        // index means the same mode in both.
        var sprites = new Sprite?[8];
        for (var i = 0; i < 8; i++)
            sprites[i] = kit.Sprite(MiniGamePage.PictureNames[i]);
        var grid = UiBuild.Element(page, "ModeLevels", Placement.Center(0f, -90f, 1320f, 500f)).GameObject;
        var (bar, fill) = kit.LoadingBar(page);
        MiniGamePage.ComingSoon(kit, page, page, Placement.At(Anchors.Bottom, 0f, 120f, 420f, 80f), null);
        // Levels count from 1 but grid cells from 0: level 5 goes to cell 4, the first of the
        // second row of four.
        for (var level = 1; level <= 8; level++)
        {
            // No click handler is passed yet, because it belongs to the component that is created
            // further down and joined to the button at the end of the loop.
            var button = UiBuild.Button(grid, LevelButtonName.Of(level), kit.Sprite("Menus/mode_frame_normal"),
                Placement.Grid(level - 1, 4, new Vector2(300f, 220f), new Vector2(40f, 50f)), null);
            HoverSprite.Attach(button, kit.Sprites, "Menus/mode_frame_");
            // The number is the first text of the button: the level label reads it.
            var number = UiBuild.Text(button.GameObject, "Number", "", Placement.At(Anchors.BottomLeft, 14f, 10f, 80f, 70f), 60f, TextAnchor.MiddleCenter, Color.White);
            // The picture starts without a sprite; the component receives both this image and the
            // sprites to choose from.
            var picture = UiBuild.Image(button.GameObject, "Picture", null, Placement.Fill(24f));
            picture.PreserveAspect = true;
            picture.RaycastTarget = false;
            // The picture was added after the number and would be drawn over it, so the number
            // moves behind it in sibling order, which puts it on top.
            number.Transform.SetAsLastSibling();
            var mark = LevelPage.Mark(kit, button.GameObject, "WinMark", "Menus/win_mark");
            var levelImage = button.GameObject.AddComponent<getMiniGameImage>();
            levelImage.WinMark = mark;
            levelImage.miniGameImage = picture;
            levelImage.MiniGameSprites = sprites;
            levelImage.StatusBar = bar;
            levelImage.StatusPrecess = fill;
            levelImage.clickStartSound = control.clickStartSound;
            button.OnClick.AddListener(levelImage.GoToLevel);
        }
        return page;
    }
}
