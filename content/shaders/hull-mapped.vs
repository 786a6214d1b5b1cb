#define MAPPED
#include "hull.vs"
