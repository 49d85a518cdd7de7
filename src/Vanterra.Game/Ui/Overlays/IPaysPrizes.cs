namespace Vanterra.Game.Ui.Overlays;

/// <summary>The screen at the end of a chain of prizes, which shows the ones that are money.</summary>
public interface IPaysPrizes
{
    void AddPrize(int amount);
}
