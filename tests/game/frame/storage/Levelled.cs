using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Tests.Frame;

/// <summary>A record for <see cref="Ledger"/> to inherit a field from.</summary>
class Levelled : AbstractPersistentData
{
    public SecuredInt level;
}
