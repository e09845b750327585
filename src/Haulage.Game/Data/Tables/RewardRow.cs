namespace Haulage.Game.Data.Tables;

/// <summary>One daily reward: <see cref="Count"/> coins for type "0", the truck <see cref="Id"/> for type "1".</summary>
sealed record RewardRow(string Id, string Type, string Count);
