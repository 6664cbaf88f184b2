#include "depth.glsl"

uniform sampler2D uScene;
uniform sampler2D uBloom;
uniform sampler2D uDefocused;
uniform vec2 uPixel;
uniform float uFaintestEdge;
uniform float uBloomIntensity;
uniform vec4 uFocus; // its distance and range; the strength before and behind it
uniform sampler2D uGrade;
uniform vec2 uGrading; // the lookup's levels per channel, and how much of the plain picture stays

in vec2 vUv;

out vec4 fragment;

float lumaOf(ivec2 texel, ivec2 last) {
    return dot(texelFetch(uScene, clamp(texel, ivec2(0), last), 0).rgb, vec3(0.3, 0.55, 0.15));
}

// Fast approximate anti-aliasing: where the corners of a pixel differ, blur along the edge between them. Most pixels
// lie on no edge, and there the two samples along it would both be the pixel itself.
vec4 smoothed() {
    // Each corner is the mean of the four texels round it: the nine texels read once cost a software driver far
    // less than four filtered reads.
    ivec2 last = textureSize(uScene, 0) - 1;
    ivec2 p = ivec2(vUv * vec2(last + 1));
    float l00 = lumaOf(p + ivec2(-1, -1), last), l10 = lumaOf(p + ivec2(0, -1), last);
    float l20 = lumaOf(p + ivec2(1, -1), last), l01 = lumaOf(p + ivec2(-1, 0), last);
    float l21 = lumaOf(p + ivec2(1, 0), last), l02 = lumaOf(p + ivec2(-1, 1), last);
    float l12 = lumaOf(p + ivec2(0, 1), last), l22 = lumaOf(p + ivec2(1, 1), last);
    vec4 here = texelFetch(uScene, p, 0);
    float l11 = dot(here.rgb, vec3(0.3, 0.55, 0.15));
    vec4 corners =
        0.25 * vec4(l00 + l10 + l01 + l11, l10 + l20 + l11 + l21, l01 + l11 + l02 + l12, l11 + l21 + l12 + l22);
    vec2 along = vec2(corners.x + corners.y - corners.z - corners.w, corners.y + corners.w - corners.x - corners.z);
    float contrast = length(along);
    if (contrast <= 0.5 * uFaintestEdge)
        return here;
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.12 * contrast + 1e-4), -2.5, 2.5);
    // World canvases clear the alpha: their text is smooth already, and would only blur.
    along *= here.a * 0.45 * smoothstep(0.5 * uFaintestEdge, 1.5 * uFaintestEdge, contrast) * uPixel;
    return 0.5 * (textureLod(uScene, vUv + along, 0.0) + textureLod(uScene, vUv - along, 0.0));
}

// The lookup is a strip of squares, one for each level of blue; two squares are read and mixed.
vec3 graded(vec3 color) {
    float levels = uGrading.x;
    vec3 scaled = clamp(color, 0.0, 1.0) * (levels - 1.0);
    float lower = floor(scaled.b);
    float upper = min(lower + 1.0, levels - 1.0);
    vec2 inSquare = vec2((scaled.r + 0.5) / (levels * levels), (scaled.g + 0.5) / levels);
    vec3 below = textureLod(uGrade, inSquare + vec2(lower / levels, 0.0), 0.0).rgb;
    vec3 above = textureLod(uGrade, inSquare + vec2(upper / levels, 0.0), 0.0).rgb;
    return mix(below, above, scaled.b - lower);
}

void main() {
#ifdef SMOOTH
    fragment = vec4(smoothed().rgb, 1.0);
#else
    fragment = textureLod(uScene, vUv, 0.0);
#endif
#ifdef DEFOCUS
    float off = (1.0 / nearnessAt(vUv) - uFocus.x) / uFocus.y;
    float blur = clamp(abs(off) - 1.0, 0.0, 1.0) * (off < 0.0 ? uFocus.z : uFocus.w);
    fragment.rgb = mix(fragment.rgb, textureLod(uDefocused, vUv, 0.0).rgb, blur);
#endif
#ifdef BLOOM
    fragment.rgb += textureLod(uBloom, vUv, 0.0).rgb * (0.45 * uBloomIntensity) * (1.0 - fragment.rgb);
#endif
#ifdef GRADE
    fragment.rgb = mix(graded(fragment.rgb), fragment.rgb, uGrading.y);
#endif
}
