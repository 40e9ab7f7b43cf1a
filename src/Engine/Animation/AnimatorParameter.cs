namespace Lawnguard.Engine.Animation;

/// <summary>A named parameter of a controller with its default value.</summary>
public sealed class AnimatorParameter
{
    internal AnimatorParameter(string name, AnimatorParameterType type, int index, float defaultFloat, int defaultInt, bool defaultBool)
    {
        Name = name;
        Type = type;
        Index = index;
        DefaultFloat = defaultFloat;
        DefaultInt = defaultInt;
        DefaultBool = defaultBool;
    }

    /// <summary>The name animators set it by.</summary>
    public string Name { get; }

    /// <summary>The kind of value it holds.</summary>
    public AnimatorParameterType Type { get; }

    /// <summary>Its place in the controller's parameter list.</summary>
    public int Index { get; }

    /// <summary>A float parameter's starting value.</summary>
    public float DefaultFloat { get; }

    /// <summary>An int parameter's starting value.</summary>
    public int DefaultInt { get; }

    /// <summary>A bool parameter's starting value (triggers start cleared).</summary>
    public bool DefaultBool { get; }
}
