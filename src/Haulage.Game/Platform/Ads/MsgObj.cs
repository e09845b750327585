namespace Haulage.Game.Platform.Ads;

/// <summary>A message for the platform: a code and its value. Nothing sends one yet.</summary>
public sealed class MsgObj
{
    public string eventCode = "";
    public string value = "";
}
