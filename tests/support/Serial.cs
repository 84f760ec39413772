[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Solitaire.Tests;
