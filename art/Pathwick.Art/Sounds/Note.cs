namespace Pathwick.Art.Sounds;

/// <summary>One soft, bell-like tone of a sound effect.</summary>
/// <param name="Pitch">Semitones above the A at 440 Hz.</param>
/// <param name="At">Seconds from the beginning of the effect.</param>
/// <param name="Length">Seconds until it has died away.</param>
/// <param name="Volume">Its share of the full level.</param>
/// <param name="Glide">Semitones by which it rises over its length.</param>
/// <param name="Attack">Seconds in which it swells.</param>
internal sealed record Note(double Pitch, double At, double Length, double Volume = 0.25, double Glide = 0, double Attack = 0.004);
