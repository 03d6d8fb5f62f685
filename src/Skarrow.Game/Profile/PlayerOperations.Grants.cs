using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skarrow.Game.Profile;

// A purchase that the ledger delivers to two games at once is granted by both. Whichever saves second must not count
// its money again, so each game notes what its grants paid until a save has taken them.
public sealed partial class PlayerOperations
{
    const string GrantedPurchasesKey = "grantedPurchases";
    const string MoneyKey = "money";

    readonly Dictionary<long, float> unsavedGrantMoney = [];

    /// <summary>The purchase with this number was granted here, and paid this much money.</summary>
    public void NoteGrant(long purchaseId, float paidMoney) => unsavedGrantMoney[purchaseId] = paidMoney;

    void ForgetGrantsIn(JsonObject record)
    {
        foreach (long id in GrantsIn(record))
            unsavedGrantMoney.Remove(id);
    }

    void ForgetGrantsSavedElsewhere(JsonObject before, JsonObject merged, JsonObject theirs)
    {
        ForgetGrantsIn(before);
        foreach (long id in GrantsIn(theirs).Where(unsavedGrantMoney.ContainsKey))
        {
            merged[MoneyKey] = (merged[MoneyKey]?.GetValue<double>() ?? 0) - unsavedGrantMoney[id];
            unsavedGrantMoney.Remove(id);
        }
    }

    static List<long> GrantsIn(JsonObject record)
    {
        try
        {
            return record[GrantedPurchasesKey]?.Deserialize<List<long>>() ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
