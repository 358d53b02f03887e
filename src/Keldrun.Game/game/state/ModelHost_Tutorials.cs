/*
 * Keeps the collection of tutorial steps, using only what ModelHost provides.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public sealed class ModelHost_Tutorials : ModelHost<ModelHost_Tutorials, ModelItem_Tutorial>;
