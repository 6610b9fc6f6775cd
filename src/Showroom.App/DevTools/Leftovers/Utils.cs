namespace Assets.src.vy;

/// <summary>Made-up figures for trying things out, from any thread, and an angle's plain form.</summary>
public static class Utils
{
    private static readonly Random Prices = new();
    private static readonly Random RoomCounts = new();
    private static readonly Lock PricesLock = new();
    private static readonly Lock RoomCountsLock = new();

    public static int getRandomPrice()
    {
        lock (PricesLock)
            return Prices.Next(4000, 10000);
    }

    public static int getRandomRoomNum()
    {
        lock (RoomCountsLock)
            return RoomCounts.Next(1, 6);
    }

    /// <summary>From 0 up to, but never, 360.</summary>
    public static float normalizeAngle(float aAngle) => aAngle % 360 is var rest && rest < 0 ? (rest + 360) % 360 : rest;
}
