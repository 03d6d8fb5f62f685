using Skarrow.Engine.Ui;

namespace Skarrow.Game.Platform.Advertising;

/// <summary>A full-screen ad as it was built, with the widgets that change while it plays.</summary>
public sealed record AdSheet(Canvas Root, Widget Poster, Button Close, Label Status, Image Progress);
