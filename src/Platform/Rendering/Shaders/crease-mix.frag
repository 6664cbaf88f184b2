#include "depth.glsl"
#include "crease.glsl"

// Widens the small darkening to the whole picture: of the four nearest of its texels, only those on the surface
// seen here count, so an edge keeps its own darkening and nothing in front of a wall gets a halo.

uniform sampler2D uCreases;

in vec2 vUv;

out vec4 fragment;

void main() {
    float depth = 1.0 / nearnessAt(vUv);
    ivec2 size = textureSize(uCreases, 0);
    vec2 place = vUv * vec2(size) - 0.5;
    vec2 f = fract(place);
    ivec2 corner = ivec2(floor(place));
    // At the texels' centres, from textures that are read without filtering and kept at their edges: on a software
    // driver these reads cost less than fetching the texels by number, clamped.
    vec2 texel = 1.0 / vec2(size);
    vec2 at = (vec2(corner) + 0.5) * texel;
    vec4 a = textureLod(uCreases, at, 0.0);
    vec4 b = textureLod(uCreases, at + vec2(texel.x, 0.0), 0.0);
    vec4 c = textureLod(uCreases, at + vec2(0.0, texel.y), 0.0);
    vec4 d = textureLod(uCreases, at + texel, 0.0);
    vec4 depths = vec4(storedDepth(a.gb), storedDepth(b.gb), storedDepth(c.gb), storedDepth(d.gb));
    vec4 weights =
        vec4((1.0 - f.x) * (1.0 - f.y), f.x * (1.0 - f.y), (1.0 - f.x) * f.y, f.x * f.y) * sameSurface(depths, depth);
    float total = dot(weights, vec4(1.0));
    // A surface too thin to have a texel of its own is left as it is.
    float kept = total > 0.001 ? dot(weights, vec4(a.r, b.r, c.r, d.r)) / total : 1.0;
    fragment = vec4(1.0 - vec3(0.94, 1.0, 1.03) * (1.0 - kept), 1.0);
}
