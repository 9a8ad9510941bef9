namespace DariVor.Content.Kit;

/// <summary>An effect plays whenever its node is switched on. These change that, from the middle of a tree.</summary>
public static class EffectBuilding
{
    extension<T>(T effect)
        where T : Node
    {
        /// <summary>Waits for <see cref="ParticleSystem.Play"/> on the system that is handed out.</summary>
        public T OnDemand(out ParticleSystem system)
        {
            system = effect.Require<ParticleSystem>();
            foreach (var part in effect.GetAllInChildren<ParticleSystem>(includeInactive: true))
                part.PlayOnEnable = false;
            return effect;
        }

        /// <summary>Destroys itself when it has played out.</summary>
        public T Once()
        {
            effect.Require<ParticleSystem>().DestroyWhenDone = true;
            return effect;
        }

        /// <summary>Stays upright where it began, however its node moves on.</summary>
        public T LeftInPlace()
        {
            foreach (var part in effect.GetAllInChildren<ParticleSystem>(includeInactive: true))
                part.WorldSpace = part.Upright = true;
            return effect;
        }

        /// <summary>Enlarges sizes, speeds and gravity alike.</summary>
        public T Magnified(float factor)
        {
            effect.LocalScale *= factor;
            return effect;
        }
    }
}
