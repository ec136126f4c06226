namespace Varnholt;

/// <summary>The shop panel's colours, pictures and flourishes, which the scene supplies.</summary>
public interface IShopPanelDecor
{
    void Dress(int shopIndex, int tier);

    /// <param name="item">1 for the product, 2 for the staff, 3 for efficiency.</param>
    void Flourish(int item);

    void CelebrateTier(int incomeFactor);
}
