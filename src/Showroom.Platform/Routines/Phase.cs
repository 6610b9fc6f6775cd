namespace Showroom.Platform.Routines;

/// <summary>The points of a frame at which routines resume.</summary>
enum Phase { Frame, FixedStep, EndOfFrame }
