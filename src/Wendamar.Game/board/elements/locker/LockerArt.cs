namespace Wendamar;

/// <summary>The pictures of the clouds and the fans.</summary>
static class LockerArt
{
    public static Atlas Sprites => Atlas.Named("locker");
}
