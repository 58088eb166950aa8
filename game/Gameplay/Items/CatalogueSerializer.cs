/*
 * Parses the catalogue with the component converter, has CatalogueFaults go over the whole of it,
 * and throws one exception that lists the faults instead of returning a faulty catalogue.
 */
using Newtonsoft.Json;
using Tolvane.Framework.Core.Serializers;

namespace Tolvane.Game.Gameplay.Items;

/// <summary>Reads the catalogue that a match is played with, and refuses one that the rules could not play.</summary>
public sealed class CatalogueSerializer : BaseSerializer<Items>
{
    private const int MostFaultsTold = 10;

    private readonly JsonTextSerializerWithConverters<Items> _json = new(new ItemComponentConverter());

    public override string Serialize(Items value) => _json.Serialize(value);

    public override Items? Deserialize(string value)
    {
        var catalogue = _json.Deserialize(value);
        // Asks for one fault more than is told, so an eleventh brings "And more." without the rest
        // being searched out.
        var faults = CatalogueFaults.In(catalogue?.items ?? []).Take(MostFaultsTold + 1).ToList();
        if (faults.Count == 0)
        {
            return catalogue;
        }

        var more = faults.Count > MostFaultsTold ? " And more." : string.Empty;
        throw new JsonSerializationException(
            $"The catalogue cannot be played. {string.Join(" ", faults.Take(MostFaultsTold))}{more}");
    }
}
