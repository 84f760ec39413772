namespace Solitaire.Sdk;
