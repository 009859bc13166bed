namespace Thurible.Bake;

static class Program
{
    static int Main() => 0;
}
