/*
 * Selects the waveform SampleBuffer computes per cycle; Sine is its fallback case.
 */
namespace Wanderer.Desktop.Audio;

internal enum Waveform
{
    Sine,
    Triangle,
    Square,
}
