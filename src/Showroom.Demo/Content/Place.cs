namespace Showroom.Demo.Content;

/// <summary>What a buyer is told about a landmark.</summary>
/// <param name="Category">The category of its sign.</param>
/// <param name="Number">Its house number.</param>
public sealed record Place(Landmark Landmark, int Category, int Number, LocalName Description)
{
    public LocalName Address => new($"{Number} {Landmark.Street.Name.English}", $"{Landmark.Street.Name.Hebrew} {Number}");

    /// <summary>One of the numbers set aside for fiction.</summary>
    public string Phone => $"+1 202 555 01{60 + (int)Landmark.Kind}";

    public string Website => $"{Landmark.Id}.demobay.example";

    /// <summary>The way from the towers along the streets, to the nearest ten metres.</summary>
    public int Metres => (int)MathF.Round((MathF.Abs(Landmark.Position.X) + MathF.Abs(Landmark.Position.Y)) / 10) * 10 + 60;

    public int WalkMinutes => MinutesAt(70);
    public int BikeMinutes => MinutesAt(180);
    public int DriveMinutes => MinutesAt(250);

    /// <summary>Its picture's name in the Media folder and under <see cref="DemoPaths.Pictures"/>.</summary>
    public string File => $"place_{Landmark.Id}.jpg";

    private int MinutesAt(float metresAMinute) => 1 + (int)MathF.Ceiling(Metres / metresAMinute);
}
