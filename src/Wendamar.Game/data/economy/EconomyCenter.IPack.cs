namespace Wendamar;

sealed partial class EconomyCenter
{
    /// <summary>What a purchase in the store grants.</summary>
    public interface IPack
    {
        int UnlimitedLivesMins { get; }

        int GetCoinsCount();

        (string Key, int Count)[] GetGoods();
    }
}
