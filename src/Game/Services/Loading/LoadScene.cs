using System.Collections;
using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Scenes;
using Lawnguard.Engine.Timing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services.Actions;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Services.Loading;

/// <summary>
/// The splash: the logo fades in and out, the title slides down, and the bar fills while "MainScene"
/// loads behind it; the start button wakes up when the bar is full and lets the loaded scene in.
/// </summary>
public sealed class LoadScene : Behaviour
{
    public const string NextScene = "MainScene";
    public const string StartCaption = "开始游戏";

    private static readonly WaitForSeconds TwoSeconds = new(2f);
    private static readonly WaitForSeconds OneSecond = new(1f);

    public AudioClip? bgmMusic;
    public GameObject? logo;
    public GameObject? loadingLayer;
    public GameObject? title;
    public GameObject? loadBar;
    public Button? button;
    public Text? text;
    public LoadBar? loadBarControl;
    public SceneLoadOperation? asyncLoad;

    /// <summary>The value the bar shows, for tests and the log.</summary>
    public float ShownProgress { get; private set; }

    /// <summary>Bound to the start button: the held scene may now replace the splash.</summary>
    public void OnStartGame()
    {
        if (asyncLoad is not null)
            asyncLoad.AllowSceneActivation = true;
    }

    protected override void Awake()
    {
        var sprite = logo?.GetComponent<SpriteRenderer>();
        if (sprite is not null)
            sprite.Color = Color.White.WithAlpha(0f);
        loadBarControl = loadBar?.GetComponent<LoadBar>();
        if (button is not null)
            button.Interactable = false;
    }

    protected override void Start()
    {
        StartCoroutine(Workflow());
        AudioManager.GetInstance().PlayMusic(bgmMusic);
    }

    /// <summary>The splash's timeline: logo in and out, title down, then the bar until the scene is ready.</summary>
    public IEnumerator Workflow()
    {
        var fadeIn = logo!.AddComponent<FadeIn>();
        fadeIn.time = 1f;
        fadeIn.Begin();
        yield return TwoSeconds;

        var fadeOut = logo.AddComponent<FadeOut>();
        fadeOut.time = 1f;
        fadeOut.Begin();
        yield return OneSecond;

        logo.SetActive(false);
        loadingLayer?.SetActive(true);
        yield return WaitForEndOfFrame.Instance;

        var move = title!.AddComponent<MoveBy>();
        move.offset = new Vector3(0f, -2f, 0f);
        move.time = 1f;
        move.Begin();
        yield return OneSecond;

        asyncLoad = World.Scenes.LoadSceneAsync(NextScene);
        if (asyncLoad is not null)
            asyncLoad.AllowSceneActivation = false;
        yield return StartCoroutine(Loading());

        if (text is not null)
            text.Value = StartCaption;
        if (button is not null)
            button.Interactable = true;
    }

    /// <summary>Fills the bar a hundredth a frame up to the load's progress, until it is full.</summary>
    public IEnumerator Loading()
    {
        var shownProgress = 0f;
        while (true)
        {
            // A held load stops at 0.9, which is a full bar.
            var targetProgress = asyncLoad is null ? 1f : asyncLoad.Progress / 0.9f;
            while (shownProgress < targetProgress)
            {
                shownProgress += 0.01f;
                ShownProgress = shownProgress;
                loadBarControl?.SetProgress(shownProgress);
                yield return WaitForEndOfFrame.Instance;
            }
            // Full ends it even when the steps land on 1 exactly instead of overshooting.
            if (shownProgress >= 1f)
                yield break;
            yield return WaitForEndOfFrame.Instance;
        }
    }
}
