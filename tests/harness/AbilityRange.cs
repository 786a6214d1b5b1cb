using Zyrona.Game.Core.Extensions;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Gameplay.Weapons.Abilities.Slots;

namespace Zyrona.Harness;

/// <summary>Tries abilities out on an <see cref="EmptyField"/>.</summary>
public static class AbilityRange
{
    public static PlayerAbilitySlotsController Slots => EmptyField.Fleet.PlayerAbilityController;

    public static PlayerShipConfig ShipWith(AbilityType ability) =>
        ServiceLocator.Get<ConfigService>().Config.PlayerShipsConfig.PlayerShipConfigs
            .First(ship => ship.AbilityTypes.Contains(ability));

    /// <summary>A run with the first ship that has the ability. It needs a running game to ask which that is.</summary>
    public static TestGame Start(AbilityType ability)
    {
        TestGame game = TestGame.InMenu();
        EmptyField.Select(ShipWith(ability).PlayerShipType);
        game.StartEmptyRun();
        return game;
    }

    /// <summary>As if the roulette had stopped on it.</summary>
    public static void Activate(AbilityType ability) =>
        Slots.OverwriteActiveSlot(EmptyField.Ship.PlayerShipConfig.GetSlotNumberOfAbility(ability), isReactivated: false);

    /// <summary>Moves the fleet steadily, without the finger that would make it fire.</summary>
    public static void Fly(this TestGame game, float x, float z, int frames = 20)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            EmptyField.Fleet.Transform.Position += new Vector3(x, 0, z) / frames;
            game.Step();
        }
    }
}
