namespace Pathwick.Client.UI.Binding;

/// <summary>The stretch of a component's life in which it follows its sources.</summary>
public enum BindingSpan
{
    WhileEnabled,

    /// <summary>From the start that a combination gives a condition until its stop.</summary>
    WhileEvaluating,

    /// <summary>From the creation step until destruction, shown or hidden.</summary>
    FromCreation,

    /// <summary>From the first frame until destruction, shown or hidden.</summary>
    FromStart,

    /// <summary>From the first value that it is handed until destruction, even if its object was never shown.</summary>
    FromFirstValue,
}
