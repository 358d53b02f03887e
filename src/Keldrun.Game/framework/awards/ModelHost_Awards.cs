/*
 * Adds to the award whose ID is the counter's name, or does nothing without one.
 */
namespace Tarnwick.Vesk;

public sealed class ModelHost_Awards : ModelHost<ModelHost_Awards, ModelItem_Award>
{
    public void IncCounter(ModelItem_Award.Counters counter, int value) => GetItem(counter.ToString())?.IncCounter(value);
}
