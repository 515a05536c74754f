namespace Wendamar;

sealed partial class CommonPlayerData
{
    /// <summary>The store's product ids and, at the same places, their localised prices.</summary>
    public sealed class IAPPacksJson
    {
        public List<string> PacksIds = [];
        public List<string> PacksLocalPrice = [];

        Dictionary<string, string>? _packsData;

        /// <summary>A damaged save may hold anything in place of the two lists.</summary>
        bool IsWhole =>
            PacksIds is not null && PacksIds.Count == PacksLocalPrice?.Count
            && PacksIds.Concat(PacksLocalPrice).All(text => text is not null);

        /// <summary>The price text of each product id, or null when the two lists do not match.</summary>
        public Dictionary<string, string>? GetPackData()
        {
            if (!IsWhole)
                return null;
            if (_packsData?.Count == PacksIds.Count)
                return _packsData;

            _packsData = [];
            foreach (var (id, price) in PacksIds.Zip(PacksLocalPrice))
                _packsData[id] = price;
            return _packsData;
        }
    }
}
