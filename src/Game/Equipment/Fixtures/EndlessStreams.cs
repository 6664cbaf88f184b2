/*
 * Fills a transporter with a single sample of one product and sets its particle stream going
 * without end. The caller stops the stream itself.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Equipment;

/// <summary>Starts the streams of fixtures that never run dry.</summary>
internal static class EndlessStreams
{
    private const float Endless = -1;

    public static void PourEndlessly(
        this VirtualProductTransporter transporter,
        int productId,
        float sampleQuantity,
        VFXType effect,
        Transform from,
        float quantityPerSphere,
        float temperature
    )
    {
        // The product id must belong to a known group, since the result is used without a null
        // check.
        var sample = ProductsManager
            .Me.GetProductGroup(productId)!
            .stats.CloneToPartStats(productId, true, sampleQuantity);
        // Clearing first leaves the new sample as the sole content, even when the same transporter
        // is started repeatedly.
        transporter.currentProducts.Clear();
        transporter.currentProducts[sample] = 1;
        transporter.SetParticle(
            QualityManager.Me.IfExists()?.GetVFX(effect),
            from,
            Endless,
            quantityPerSphere,
            temperature,
            null
        );
    }
}
