namespace Zyrona.Game.Services.CrossPromo;

/// <summary>The messages of the cross-promotion kit. Only an error's text means anything.</summary>
public interface ICrossPromoCallbacks
{
    void TriggerOnInitialize(string args);

    void TriggerOnReady(string args);

    void TriggerOnShow(string args);

    void TriggerOnClose(string args);

    void TriggerOnError(string args);
}
