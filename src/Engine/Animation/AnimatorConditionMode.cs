namespace Lawnguard.Engine.Animation;

/// <summary>How a transition condition compares a parameter.</summary>
public enum AnimatorConditionMode
{
    /// <summary>A bool is true, or a trigger is set (and is then consumed).</summary>
    If,

    /// <summary>A bool is false.</summary>
    IfNot,

    /// <summary>A number is above the threshold.</summary>
    Greater,

    /// <summary>A number is below the threshold.</summary>
    Less,

    /// <summary>A number equals the value.</summary>
    Equals,

    /// <summary>A number differs from the value.</summary>
    NotEqual,
}
