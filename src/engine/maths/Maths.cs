namespace DariVor.Engine;

public static class Maths { }
