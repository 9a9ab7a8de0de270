namespace Tumblewick.Bake.Sound;

/// <summary>Everything needed to render one sound.</summary>
/// <param name="Peak">The level of the loudest sample, in decibels below full scale.</param>
/// <param name="Room">How much reverberation is mixed in.</param>
/// <param name="Takes">How many slightly different clips are made, so that a frequent sound doesn't grate.</param>
/// <param name="Loop">The seconds after which music starts over; none for an effect.</param>
internal sealed record Recipe(string Name, double Peak, double Room, int Takes, double? Loop, IReadOnlyList<Note> Notes);
