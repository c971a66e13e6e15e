namespace Zorvane.Authoring.Styles;

/// <summary>How a style is authored: its name, emblem colours and motif, and its four attacks in button order.</summary>
internal sealed record StyleDefinition(string Name, uint Primary, uint Secondary, int Motif, ActionTagPlayer[] Attacks);
