namespace Haulage.Dev.Monkey;

/// <summary>Something the monkey saw go wrong that the game itself did not throw.</summary>
sealed class MonkeyFault(string message) : Exception(message);
