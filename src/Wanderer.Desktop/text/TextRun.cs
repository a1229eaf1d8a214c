using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Text;

/// <summary>A piece of text in one colour; a null colour means the label's own colour.</summary>
internal readonly record struct TextRun(string Text, UiColor? Color);
