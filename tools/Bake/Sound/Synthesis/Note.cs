namespace Pelmarino.Bake.Sound;

/// <summary>One sounding of a patch or a source.</summary>
/// <param name="Start">In seconds.</param>
/// <param name="Hertz">0 until something gives it a pitch.</param>
/// <param name="Length">How long it is held, in seconds; 0 until something says.</param>
/// <param name="Pan">From -1 on the left to 1 on the right.</param>
public readonly record struct Note(double Start, double Hertz, double Length, double Gain, double Pan);
