using Keldrun.Online;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>
/// A kind that reads its own fields from the client's data, where texts are decoded and scores keep every digit.
/// </summary>
public abstract class ModelItem_Message_Typed : ModelItem_Message
{
    /// <summary>Stands for a score or a rank that the message lacks.</summary>
    protected const long Missing = -1;

    internal abstract void Fill(ServiceData data);
}
