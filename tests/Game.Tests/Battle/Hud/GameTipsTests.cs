/*
 * Checks the picture tips shown during a battle: which language's sprites are used, how long each
 * tip stays, and what happens when tips overlap. Tips builds a component with named dummy sprites,
 * so a test can tell the picture on show by its name alone. Time moves only through the host in
 * frames of 0.05 s, and the checks sit a little before and after each expected change.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Platform;
using Lawnguard.Game.Battle.Hud;

namespace Lawnguard.Game.Tests.Battle.Hud;

public sealed class GameTipsTests
{
    private static Sprite S(string name) => new(name, "test", new Rect(0, 0, 1, 1), default, 100f);

    private static GameTips Tips()
    {
        // No world is passed to the object, so each test creates its host before calling this. The
        // renderer goes on first and is there when GameTips is added.
        var obj = new GameObject("GameTips");
        obj.AddComponent<SpriteRenderer>();
        var tips = obj.AddComponent<GameTips>();
        tips.startLabels = [S("zh1"), S("zh2"), S("zh3")];
        tips.startLabelsTW = [S("tw1"), S("tw2"), S("tw3")];
        tips.startLabelsEN = [S("en1"), S("en2"), S("en3")];
        (tips.approachingLabel, tips.approachingLabelTW, tips.approachingLabelEN) = (S("zhHuge"), S("twHuge"), S("enHuge"));
        (tips.finalLabel, tips.finalLabelTW, tips.finalLabelEN) = (S("zhFinal"), S("twFinal"), S("enFinal"));
        return tips;
    }

    [Theory]
    [InlineData(DeviceLanguage.English, "en")]
    [InlineData(DeviceLanguage.ChineseSimplified, "zh")]
    [InlineData(DeviceLanguage.Chinese, "zh")]
    [InlineData(DeviceLanguage.ChineseTraditional, "tw")]
    [InlineData(DeviceLanguage.Other, "en")]
    public void The_start_tip_shows_its_pictures_in_turn_in_the_players_language(DeviceLanguage language, string prefix)
    {
        using var host = new HeadlessHost(0.05f);
        host.SetLanguage(language);
        var tips = Tips();
        Assert.Equal(new System.Numerics.Vector3(2f, 2f, 0f), tips.Transform.LocalScale);
        Assert.False(tips.IsShowing);

        tips.ShowStartTip();
        Assert.True(host.Log.Contains(GameTips.StartLogLine));
        Assert.True(tips.IsShowing);
        Assert.Equal(prefix + "1", tips.tipImage!.Sprite!.Name);
        // A step lasts about 0.6 s, so the checks at 0.7 s and 1.3 s fall just after the first and
        // second change. The last picture stays for two steps, which makes four steps for three
        // pictures.
        host.RunSeconds(0.7f);
        Assert.Equal(prefix + "2", tips.tipImage.Sprite!.Name);
        host.RunSeconds(0.6f);
        Assert.Equal(prefix + "3", tips.tipImage.Sprite!.Name);
        host.RunSeconds(0.9f);
        Assert.True(tips.IsShowing);
        // 2.4 s in all, give or take a frame per step
        host.RunSeconds(0.5f);
        Assert.False(tips.IsShowing);
    }

    [Fact]
    public void An_empty_start_tip_hides_after_one_step()
    {
        using var host = new HeadlessHost(0.05f);
        var tips = Tips();
        // The host reports English unless told otherwise, so emptying the English list is enough.
        // With no pictures only the closing step of about 0.6 s is left, between the checks at
        // 0.55 s and 0.75 s.
        tips.startLabelsEN = [];
        tips.ShowStartTip();
        host.RunSeconds(0.55f);
        Assert.True(tips.IsShowing);
        host.RunSeconds(0.2f);
        Assert.False(tips.IsShowing);
    }

    [Fact]
    public void The_huge_and_final_wave_tips_show_for_three_seconds()
    {
        using var host = new HeadlessHost(0.05f);
        var tips = Tips();
        tips.ShowApproachingTip();
        Assert.Equal("enHuge", tips.tipImage!.Sprite!.Name);
        host.RunSeconds(2.9f);
        Assert.True(tips.IsShowing);
        host.RunSeconds(0.2f);
        Assert.False(tips.IsShowing);

        tips.ShowFinalTip();
        Assert.Equal("enFinal", tips.tipImage.Sprite!.Name);
        // The lost tip leaves the renderer's sprite as it was, so the final wave's name is still
        // found.
        tips.ShowLostTip();
        Assert.Equal("enFinal", tips.tipImage.Sprite!.Name);
    }

    [Fact]
    public void A_tip_that_ends_leaves_the_picture_to_a_later_tip()
    {
        using var host = new HeadlessHost(0.05f);
        var tips = Tips();
        tips.ShowApproachingTip();
        host.RunSeconds(2.0f);
        // The second tip starts at 2 s, before the first one's end at 3 s. At 3.5 s the first
        // timer has run out and must not hide the newer tip, which lasts until 5 s.
        tips.ShowFinalTip();
        host.RunSeconds(1.5f);
        Assert.True(tips.IsShowing);
        Assert.Equal("enFinal", tips.tipImage!.Sprite!.Name);
        host.RunSeconds(1.6f);
        Assert.False(tips.IsShowing);
    }

    [Fact]
    public void A_tip_started_as_another_ends_shows_its_full_time()
    {
        using var host = new HeadlessHost(0.05f);
        var tips = Tips();
        tips.ShowApproachingTip();
        // This stops just after the first tip's 3 s, so a leftover timer would cut the next tip
        // short of its own 3 s.
        host.RunSeconds(3.05f);
        Assert.False(tips.IsShowing);
        tips.ShowFinalTip();
        host.RunSeconds(2.9f);
        Assert.True(tips.IsShowing);
        host.RunSeconds(0.2f);
        Assert.False(tips.IsShowing);
    }
}
