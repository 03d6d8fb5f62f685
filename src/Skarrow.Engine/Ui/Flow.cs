namespace Skarrow.Engine.Ui;

/// <summary>How a widget places its children.</summary>
public enum Flow
{
    /// <summary>On top of each other, each by its anchor; without one a child fills the widget.</summary>
    Layers,

    /// <summary>Left to right, centred in height.</summary>
    Row,

    /// <summary>Top to bottom, stretched in width.</summary>
    Column,

    /// <summary>Equal cells, row by row.</summary>
    Grid,
}
