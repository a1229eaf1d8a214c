using Wanderer.Desktop.Text;

namespace Wanderer.Tests.Desktop.Text;

/// <summary>Every character is ten units wide; counts the measurements asked for.</summary>
internal sealed class MonospaceMeasurer : ITextMeasurer
{
    public const float CharacterWidth = 10f;

    public int Calls { get; private set; }

    public float Measure(string text, int pixelSize)
    {
        Calls++;
        return text.Length * CharacterWidth;
    }
}
