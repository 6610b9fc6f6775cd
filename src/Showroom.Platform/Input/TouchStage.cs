namespace Showroom.Platform.Input;

/// <summary>What a finger did this frame.</summary>
public enum TouchStage { Began, Moved, Resting, Ended, Cancelled }
