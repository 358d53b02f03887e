/*
 * Keeps the collection of notes; all of its behaviour comes from ModelHost.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public sealed class ModelHost_Notes : ModelHost<ModelHost_Notes, ModelItem_Note>;
