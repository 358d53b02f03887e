using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Heroes;

/// <summary>What covers an arm, from the shoulder down.</summary>
internal sealed record Sleeves(Material Upper, Material Lower, Material Cuff, Material Glove);
