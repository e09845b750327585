namespace Haulage.Game.Run.States;

/// <summary>The widget of the progress ring asset: a ring drawn filled from 0 (empty) to 1 (full).</summary>
public interface IProgressRing
{
    float FillAmount { get; set; }
}
