namespace DariVor.Features.Racers;

// TODO(racers): delete this file once the racer's body, its driver and the camera exist.
internal static class Pending
{
    extension(CharController racer)
    {
        public bool CharacterAlive => true;
        public bool IsOnWater => true;
        public float currRot => 0;
        public CharType charType => CharType.Player;
        public Node CharVisualContainer => racer.Node;
    }
}
