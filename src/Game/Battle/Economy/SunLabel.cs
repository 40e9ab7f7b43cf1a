using System.Globalization;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Lawn;

namespace Lawnguard.Game.Battle.Economy;

/// <summary>The sun counter: the battle model's sun count drawn over the counter's picture.</summary>
public sealed class SunLabel : Behaviour
{
    public GameObject? textObject;
    public GameModel? model;

    private TextMesh? mesh;
    private int shown = int.MinValue;

    protected override void Awake()
    {
        textObject = Transform.Find("Text")?.GameObject;
        mesh = textObject?.GetComponent<TextMesh>();
        if (mesh is not null)
            mesh.SortingOrder = (GetComponent<SpriteRenderer>()?.SortingOrder ?? 0) + 1;
        model = GameModel.GetInstance();
    }

    protected override void Update()
    {
        if (mesh is null)
            return;
        var sun = (model ??= GameModel.GetInstance()).sun;
        // A new string only when the count changes; negative counts show as they are.
        if (sun == shown)
            return;
        shown = sun;
        mesh.Text = sun.ToString(CultureInfo.InvariantCulture);
    }
}
