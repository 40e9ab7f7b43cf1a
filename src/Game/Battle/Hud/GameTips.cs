using System.Collections;
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Timing;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Hud;

/// <summary>
/// The centred announcements: the start tip (a few pictures in turn), the huge-wave tip and the
/// final-wave tip, each in the player's language. Tips that overlap are not queued: each shows its
/// picture when its step comes, and a tip that ends leaves the picture to a tip started after it
/// (the final-wave tip of a huge last wave starts as the huge-wave tip ends).
/// </summary>
public sealed class GameTips : Behaviour
{
    public const string StartLogLine = "Show Start Tips!!!";
    public const float StartStep = 0.6f;
    public const float LabelTime = 3f;

    public Sprite?[] startLabels = new Sprite?[3];
    public Sprite?[] startLabelsEN = new Sprite?[3];
    public Sprite?[] startLabelsTW = new Sprite?[3];
    public Sprite? approachingLabel;
    public Sprite? finalLabel;
    public Sprite? lostLabel;
    public Sprite? approachingLabelEN;
    public Sprite? finalLabelEN;
    public Sprite? lostLabelEN;
    public Sprite? approachingLabelTW;
    public Sprite? finalLabelTW;
    public Sprite? lostLabelTW;

    /// <summary>The picture the tips show, on this object.</summary>
    public SpriteRenderer? tipImage;

    private static readonly WaitForSeconds Step = new(StartStep);

    private int latest;
    private static readonly WaitForSeconds Label = new(LabelTime);

    protected override void Awake()
    {
        tipImage = GetComponent<SpriteRenderer>();
        if (tipImage.IsAlive())
            tipImage.Enabled = false;
        Transform.LocalScale = new Vector3(2f, 2f, 0f);
    }

    public void ShowStartTip()
    {
        Log.Info(StartLogLine);
        StartCoroutine(StartTip(Choose(startLabels, startLabelsTW, startLabelsEN)));
    }

    public void ShowApproachingTip() => StartCoroutine(SingleLabel(Choose(approachingLabel, approachingLabelTW, approachingLabelEN)));

    public void ShowFinalTip() => StartCoroutine(SingleLabel(Choose(finalLabel, finalLabelTW, finalLabelEN)));

    /// <summary>The lost tip is never shown.</summary>
    public void ShowLostTip()
    {
    }

    /// <summary>Whether a tip is on screen now.</summary>
    public bool IsShowing => tipImage.IsAlive() && tipImage.Enabled;

    private IEnumerator StartTip(Sprite?[] sprites)
    {
        var mine = ++latest;
        SetShown(true);
        foreach (var sprite in sprites)
        {
            SetSprite(sprite);
            yield return Step;
        }
        yield return Step;
        if (mine == latest)
            SetShown(false);
    }

    private IEnumerator SingleLabel(Sprite? sprite)
    {
        var mine = ++latest;
        SetShown(true);
        SetSprite(sprite);
        yield return Label;
        if (mine == latest)
            SetShown(false);
    }

    private void SetShown(bool shown)
    {
        if (tipImage.IsAlive())
            tipImage.Enabled = shown;
    }

    private void SetSprite(Sprite? sprite)
    {
        if (tipImage.IsAlive())
            tipImage.Sprite = sprite;
    }

    private T Choose<T>(T simplified, T traditional, T english)
    {
        var language = Settings.ControlOrNull?.AssignLanguage ?? World.Platform.Language;
        return Languages.TextsFor(language) switch
        {
            TextLanguage.SimplifiedChinese => simplified,
            TextLanguage.TraditionalChinese => traditional,
            _ => english,
        };
    }
}
