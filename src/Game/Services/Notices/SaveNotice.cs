using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Storage;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services.Wording;

namespace Lawnguard.Game.Services.Notices;

/// <summary>
/// A small notice at the top of the window, above every scene and advertisement, when progress could
/// not be saved: the reason, and that the next save tries again. It shows for a few seconds after
/// each failed save (the game may be paused, so it counts real time) and goes when a save succeeds.
/// </summary>
public sealed class SaveNotice : Behaviour
{
    public const string ObjectName = "SaveNotice";
    public const string TextName = "SaveNoticeText";

    /// <summary>Seconds the notice stays after a failed save.</summary>
    public const float ShowSeconds = 8f;

    private SaveFailures? failures;
    private GameObject? panel;
    private Text? label;
    private float left;

    /// <summary>The world's notice, or null before one was placed.</summary>
    public static SaveNotice? Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var live = world.GetService<SaveNotice>();
        return live.IsAlive() ? live : null;
    }

    public bool IsShown => panel is not null && panel.ActiveSelf;

    /// <summary>What the notice says while it is shown.</summary>
    public string ShownText => IsShown && label is not null ? label.Value : "";

    protected override void Awake()
    {
        var live = World.GetService<SaveNotice>();
        if (live.IsAlive() && !ReferenceEquals(live, this))
        {
            Destroy(GameObject);
            return;
        }
        World.SetService(this);
        GameObject.SurvivesSceneLoads = true;
        Build();
        failures = WorldStorage.FolderOf(World).Failures;
        failures.Failed += Show;
        failures.Recovered += OnRecovered;
        if (failures.Latest is { } earlier)
            Show(earlier);
    }

    protected override void Update()
    {
        if (left <= 0f)
            return;
        left -= World.Time.UnscaledDeltaTime;
        if (left <= 0f)
            panel?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (failures is null)
            return;
        failures.Failed -= Show;
        failures.Recovered -= OnRecovered;
        failures = null;
    }

    private void Build()
    {
        var canvas = UiBuild.Canvas("SaveNoticeCanvas", 2000, World);
        canvas.Transform.SetParent(Transform, false);
        var box = UiBuild.Panel(canvas.GameObject, "SaveNoticePanel", Placement.At(Anchors.Top, 0f, -16f, 1400f, 96f), null, new Color(0.45f, 0.08f, 0.06f, 0.9f));
        box.GameObject.GetComponent<Image>()!.RaycastTarget = false;
        label = UiBuild.Text(box.GameObject, TextName, "", Placement.Stretch(Vector2.Zero, Vector2.One), 30f, TextAnchor.MiddleCenter, Color.White);
        label.RaycastTarget = false;
        panel = box.GameObject;
        panel.SetActive(false);
    }

    private void Show(SaveFailure failure)
    {
        if (label is null || panel is null)
            return;
        var language = Languages.TextsFor(Settings.ControlOrNull?.AssignLanguage ?? World.Platform.Language);
        label.Value = SaveNoticeText.For(failure.Cause, language);
        label.Font = language == TextLanguage.English ? WordingLabel.EnglishFont : WordingLabel.ChineseFont;
        left = ShowSeconds;
        panel.SetActive(true);
    }

    private void OnRecovered(string fileName)
    {
        if (failures?.Latest is not null)
            return;
        left = 0f;
        panel?.SetActive(false);
    }
}
