#include "tone.glsl"
#include "lighting.glsl"
#ifdef LIQUID
#include "liquid.glsl"
#endif

// Of the two nearest levels of a texture, prefer the finer: labels have to be read.
const float SHARPER = -0.5;

uniform sampler2D uMainMap;
uniform sampler2D uNormalMap;
uniform sampler2D uSecondMap; // the cooked look, or where the surface glows
uniform vec4 uColor;
uniform vec4 uSurface; // metallic, roughness, the normal map's strength, the alpha to cut at
uniform vec3 uEmission;
uniform vec2 uBlend;
uniform vec4 uCookedColor;
uniform vec4 uBurntColor;
uniform vec4 uCharStyle; // from the edges or all over, patches across, shrivel, gloss
uniform vec3 uEye;
#ifdef STAINED
uniform sampler2D uStainMap;
uniform sampler2D uStainNormalMap; // the stains' relief, flat at (0.5, 0.5, 1)
uniform vec4 uStain; // opacity, the relief's strength, its fill, smoothness
in vec2 vMaskUv;
#endif
#ifdef CLIPPED
uniform vec4 uClipPoints[4];  // a point of each plane that cuts the object open
uniform vec4 uClipNormals[4]; // the side that is cut away; zero for a plane not in use
uniform vec4 uCrossColor;     // the inside of the object, seen through the cut
#endif
#ifdef WORN
uniform float uMask; // how worn, 0..1
in vec3 vLocal;
#endif

in vec3 vPosition;
in vec3 vNormal;
#ifndef UNLIT
in vec3 vVolumeAt;
#endif
#ifdef SUN
in vec3 vShadowAt;
in vec3 vShadowLift;
#endif
in vec2 vUv;
in vec4 vColor;
in vec4 vTangent;
in float vStage;

out vec4 fragment;

float hash(vec2 cell) {
    return fract(sin(dot(cell, vec2(127.1, 311.7))) * 43758.5453);
}

// Smooth 0..1 blotches, one to a cell.
float blotches(vec2 at) {
    vec2 cell = floor(at);
    vec2 f = fract(at);
    f = f * f * (3.0 - 2.0 * f);
    float below = mix(hash(cell), hash(cell + vec2(1.0, 0.0)), f.x);
    float above = mix(hash(cell + vec2(0.0, 1.0)), hash(cell + vec2(1.0)), f.x);
    return mix(below, above, f.y);
}

#ifdef LIQUID
uniform vec2 uBody; // how thick a purée it is, 0..1; how far a burnt skin covers it, 0..1

// A purée shows broad, slowly drifting swirls of lighter and darker and a fine pulp in its own colour; burnt, a dark
// brown, wrinkled skin spreads over it. Both lie in the room's space, across the surface.
vec3 liquidBody(vec3 color, inout float roughness) {
    vec2 at = vPosition.xz + 0.004 * vec2(sin(uRipples.y), cos(uRipples.y));
    float swirl = blotches(at * 26.0 + 1.6 * vec2(blotches(at * 9.0), blotches(at * 9.0 + 5.0)));
    float pulp = blotches(at * 170.0);
    float flecks = smoothstep(0.84, 0.92, blotches(at * 90.0 + 3.0));
    color *= mix(1.0, (0.82 + 0.34 * swirl) * (0.93 + 0.14 * pulp) * (1.0 - 0.3 * flecks), uBody.x);
    if (uBody.y <= 0.0)
        return color;
    float wrinkle = 1.0 - abs(2.0 * blotches(at * 60.0 + 9.0) - 1.0);
    float cover = smoothstep(0.2, 0.55, swirl * 0.5 + uBody.y * 0.9 - 0.2) * uBody.y;
    vec3 skin = vec3(0.16, 0.09, 0.045) * (0.6 + 0.5 * pulp) * (1.0 - 0.5 * smoothstep(0.75, 0.95, wrinkle));
    roughness = mix(roughness, 0.75, cover);
    return mix(color * (1.0 - 0.4 * uBody.y), skin, cover);
}
#endif

#ifdef WORN
float hash3(vec3 cell) {
    return fract(sin(dot(cell, vec3(127.1, 311.7, 74.7))) * 43758.5453);
}

// Smooth 0..1 blotches in space, one to a cell.
float blotches3(vec3 at) {
    vec3 cell = floor(at);
    vec3 f = fract(at);
    f = f * f * (3.0 - 2.0 * f);
    vec2 e = vec2(1.0, 0.0);
    float low = mix(mix(hash3(cell), hash3(cell + e.xyy), f.x), mix(hash3(cell + e.yxy), hash3(cell + e.xxy), f.x), f.y);
    float high = mix(
        mix(hash3(cell + e.yyx), hash3(cell + e.xyx), f.x),
        mix(hash3(cell + e.yxx), hash3(cell + e.xxx), f.x),
        f.y
    );
    return mix(low, high, f.z);
}

// Soft clouds of detail at four scales, in space.
float clouds3(vec3 at) {
    return 0.5 * blotches3(at) + 0.25 * blotches3(at * 2.03 + 5.0) + 0.15 * blotches3(at * 4.1 + 11.0)
        + 0.1 * blotches3(at * 8.3 + 23.0);
}

// The colours that heat leaves on steel, from straw through bronze to purple and blue as it gets hotter.
vec3 temperColor(float heat) {
    vec3 straw = vec3(0.86, 0.72, 0.45);
    vec3 bronze = vec3(0.62, 0.4, 0.24);
    vec3 purple = vec3(0.42, 0.3, 0.5);
    vec3 blue = vec3(0.3, 0.4, 0.6);
    return heat < 0.33 ? mix(straw, bronze, heat / 0.33)
        : heat < 0.66 ? mix(bronze, purple, (heat - 0.33) / 0.33)
        : mix(purple, blue, (heat - 0.66) / 0.34);
}

// Wear settles as a dull film, then as grime that gathers low down and runs in streaks down upright faces, and past
// half way as heat: steel first takes on its temper colours, then scorch blackens it, most at the height of the hobs
// and burners, where the heat is, and least near the floor. Grime and soot are no metal, and rough. It all lies in the
// object's own space, so it stays put when it moves; a wreck is dark and dull, but its shape and lettering still show.
vec3 wear(vec3 color, inout float roughness, inout float metal) {
    vec3 at = vLocal;
    vec3 streaked = at * vec3(9.0, 2.2, 9.0);
    float upright = 1.0 - abs(normalize(vNormal).y);
    float patches = mix(clouds3(at * 6.0), clouds3(streaked + 3.0), upright * 0.7);
    float low = 1.0 - smoothstep(0.05, 0.6, vLocal.y);
    float grime = smoothstep(patches - 0.25, patches + 0.25, uMask * 0.9 + 0.15 * low - 0.05);

    float nearHeat = 0.5 + 0.5 * smoothstep(0.3, 0.88, vLocal.y);
    float heat = clamp((uMask - 0.4) / 0.6, 0.0, 1.0) * nearHeat;
    float scorch = 0.0;
    float tempered = 0.0;
    if (heat > 0.0) {
        float spread = clouds3(at * 3.5 + 31.0);
        tempered = smoothstep(spread - 0.1, spread + 0.2, heat * 1.2) * metal * 0.55;
        scorch = smoothstep(spread - 0.15, spread + 0.25, heat * 0.95 - 0.2);
    }

    float grain = blotches3(at * 60.0);
    // However it wore, a wreck is dull and dark all over.
    color *= 1.0 - 0.28 * uMask * uMask;
    color = mix(color, color * vec3(0.5, 0.44, 0.38) * (0.85 + 0.3 * grain), 0.7 * grime);
    color = mix(color, color * temperColor(clamp(heat * 1.2, 0.0, 1.0)) * 1.1, 0.75 * tempered * (1.0 - scorch));
    color = mix(color, vec3(0.08, 0.062, 0.05) * (0.7 + 0.6 * grain), 0.8 * scorch);
    float cover = max(0.7 * grime, scorch);
    roughness = mix(roughness, 0.9, cover);
    metal = mix(metal, 0.0, 0.75 * cover);
    return color;
}
#endif

// Browning darkens the cooked look, pale food less. Past that the food scorches in its own colour, duller and darker
// towards its char, and chars as that food does (uCharStyle): from its thin and exposed places inwards, where the
// cooked map's alpha is low, or in patches all over; many small patches or a few broad ones; with the dark creases of a
// skin that shrivels as it dries; and dry and matt, or glossy as burnt fat and sugar are.
vec3 cook(vec3 raw, inout float roughness) {
    vec4 cooked = texture(uSecondMap, vUv);
    vec3 done = cooked.rgb * uCookedColor.rgb;
    float pale = dot(done, vec3(0.333));
    vec3 color = mix(raw, done, clamp(vStage, 0.0, 1.0));
    // Pale food, such as the white of an egg, browns less than meat does.
    float browning = clamp(vStage - 1.0, 0.0, 1.0) * clamp(1.25 - pale, 0.3, 1.0);
    color *= mix(vec3(1.0), vec3(0.7, 0.56, 0.44), browning);
    float burning = clamp(vStage - 2.0, 0.0, 1.0);
    if (burning <= 0.0)
        return color;

    float edges = uCharStyle.x;
    float shrivel = uCharStyle.z;
    float gloss = uCharStyle.w;
    // The atlas is twice as wide as it is tall.
    vec2 at = vUv * vec2(2.0, 1.0) * max(uCharStyle.y, 0.05);
    float patches = 0.65 * blotches(at * 18.0) + 0.35 * blotches(at * 47.0);
    float grain = blotches(vUv * vec2(260.0, 130.0));
    float sturdy = cooked.a;

    float shade = dot(color, vec3(0.3, 0.55, 0.15));
    vec3 scorched = mix(color, vec3(shade), 0.45) * 0.4 + uBurntColor.rgb * 0.6;
    color = mix(color, scorched, burning);
    // A shrivelling skin darkens most where it is thin, and folds into fine creases along the food.
    float ridge = 1.0 - abs(2.0 * blotches(at * vec2(40.0, 110.0) + 3.0) - 1.0);
    float crease = smoothstep(0.72, 0.94, ridge) * shrivel * burning;
    color *= (1.0 - 0.35 * shrivel * burning * (1.0 - sturdy)) * (1.0 - 0.8 * crease);

    float reach = burning * (1.35 - 0.95 * edges * sturdy);
    float charred = smoothstep(patches - 0.15, patches + 0.1, reach);
    roughness = mix(roughness, mix(0.92, 0.3, gloss), max(charred, 0.5 * burning));
    vec3 charColor = uBurntColor.rgb * (0.45 + 0.9 * grain) + done * 0.04;
    return mix(color, charColor, charred);
}

vec4 baseColor(inout float roughness) {
#ifdef STAINED
    // The mask is coarse, a few centimetres a pixel, so its edge is drawn here: the smooth coverage is cut at a
    // level that a fine noise in the room's space shifts, which gives every stain a thin, ragged, organic rim.
    vec4 stain = texture(uStainMap, vMaskUv);
    vec2 ground = vPosition.xz + vPosition.y * 0.7;
    float ragged = 0.6 * blotches(ground * 45.0) + 0.4 * blotches(ground * 130.0 + 7.0);
    // The mask's colour was mixed in over a clear, black start as its cover grew, so near an edge it is as dark as the
    // cover is thin; divided by the cover it is the liquid's own again, and the edge shows no dark outline.
    vec3 tint = min(stain.rgb / max(stain.a, 0.02), vec3(1.0));
    // Soot is grey and dry; the spills are coloured, or pale as milk, and wet, and their gloss keeps to the stain.
    float peak = max(tint.r, max(tint.g, tint.b));
    float saturation = (peak - min(tint.r, min(tint.g, tint.b))) / max(peak, 0.001);
    float wet = max(smoothstep(0.15, 0.35, saturation), smoothstep(0.55, 0.7, peak));
    // A liquid's edge is crisp; soot fades out softly.
    float cover = smoothstep(mix(0.0, 0.18, wet), mix(0.75, 0.42, wet), stain.a + (ragged - 0.5) * mix(0.2, 0.32, wet));
    // A thin film lets what is under it through; liquid gathers at the rim as it dries, and a deep pool is darker.
    float rim = cover * (1.0 - smoothstep(0.3, 0.75, stain.a)) * 0.35;
    float opacity = cover * mix(0.7, 0.42 + 0.58 * smoothstep(0.35, 1.0, stain.a), wet) + rim * wet;
    roughness = mix(roughness, mix(0.9, 1.0 - uStain.w, wet), cover);
    return vec4(tint * uColor.rgb * (1.0 - 0.6 * rim * wet), clamp(opacity * uStain.x, 0.0, 1.0));
#endif
    vec4 color = uColor;
#ifndef STAGED
    color *= clamp(vColor, 0.0, 1.0);
#endif
#ifdef TEXTURED
    color *= texture(uMainMap, vUv, SHARPER);
#endif
#ifdef BROWNING
    color.rgb = cook(color.rgb, roughness);
#endif
#ifdef CUTOUT
    if (color.a < uSurface.w)
        discard;
#endif
#ifdef LIQUID
    color.a *= clipToVessel(vPosition, color.a);
    color.rgb = liquidBody(color.rgb, roughness);
#endif
#ifdef MASKED
    if (outsideMask(vPosition))
        discard;
#endif
#ifdef WAVES
    // Where bubbles burst or food falls in, the surface froths pale for a moment.
    vec4 here = wavesAt(vPosition);
    color = waveShade(color, here);
    color = mix(color, vec4(0.93, 0.92, 0.88, max(color.a, 0.8)), 0.45 * here.y);
#endif
    return color;
}

vec3 detailNormal(vec3 flatNormal, inout float roughness) {
#if defined(STAINED)
    vec4 relief = texture(uStainNormalMap, vMaskUv);
    vec2 slope = (relief.xy * 2.0 - 1.0) * uStain.y * relief.a;
    vec3 across = normalize(abs(flatNormal.y) > 0.9 ? vec3(1.0, 0.0, 0.0) : cross(vec3(0.0, 1.0, 0.0), flatNormal));
    return normalize(flatNormal + across * slope.x + cross(flatNormal, across) * slope.y);
#elif defined(BUMPY)
    vec4 bump = texture(uNormalMap, vUv);
    vec2 slope = (bump.xy * 2.0 - 1.0) * uSurface.z;
    roughness *= bump.a;
    return normalize(flatNormal + vTangent.xyz * slope.x + cross(flatNormal, vTangent.xyz) * (slope.y * vTangent.w));
#elif defined(WAVES)
    return waves(vPosition, ripple(vPosition, flatNormal));
#elif defined(LIQUID)
    return ripple(vPosition, flatNormal);
#else
    return flatNormal;
#endif
}

// Along u where the tangents are at hand; else level, as they mostly are.
vec3 brushMarks(vec3 flatNormal) {
#ifdef BUMPY
    return vTangent.xyz;
#else
    return vec3(abs(flatNormal.y) + flatNormal.z, 0.0, -flatNormal.x);
#endif
}

void main() {
#ifdef CLIPPED
    for (int i = 0; i < 4; i++)
        if (dot(vPosition - uClipPoints[i].xyz, uClipNormals[i].xyz) > 0.0)
            discard;
#endif
#ifdef CROSSSECTION
    // Seen through the cut, the far side of the object's skin stands for its inside.
    if (!gl_FrontFacing) {
        fragment = vec4(toScreen(toLight(uCrossColor.rgb)), 1.0);
        return;
    }
#endif
    float roughness = uSurface.y;
    float metal = uSurface.x;
    vec4 color = baseColor(roughness);
#ifdef WORN
    color.rgb = wear(color.rgb, roughness, metal);
#endif
#ifdef UNLIT
    float alpha = mix(1.0, color.a, uBlend.x);
    fragment = vec4(color.rgb * alpha, alpha * uBlend.y);
#else
    float side = gl_FrontFacing ? 1.0 : -1.0;
    vec3 flatNormal = normalize(vNormal) * side;
    vec3 normal = detailNormal(flatNormal, roughness);
    Surface s = Surface(vPosition, normal, normalize(uEye - vPosition), roughness);

    vec3 diffuse = vec3(0.0);
    vec3 specular = vec3(0.0);
    vec3 meanLight = addBakedLightAt(s, vVolumeAt + volumeLift(flatNormal), diffuse, specular);
#ifdef SUN
    addLight(s, uTowardsSun, uSunLight * sunShareAt(vShadowAt + vShadowLift * side), diffuse, specular);
#endif
#ifdef LAMPS
    addLamp(s, 0, diffuse, specular);
#ifndef LEAN
    addLamp(s, 3, diffuse, specular);
#endif
#endif

    vec3 albedo = toLight(color.rgb);
    vec3 reflectance = mix(vec3(0.04), albedo, metal);
    float grazing = 1.0 - clamp(dot(normal, s.toEye), 0.0, 1.0);
    float fresnel = grazing * grazing * grazing * grazing * (1.0 - roughness) * (1.0 - roughness);
#ifdef REFLECTIVE
    vec3 mirrored = reflection(s, meanLight);
#else
    vec3 mirrored = meanLight * 0.6;
#endif
#if defined(REFLECTIVE) && defined(TEXTURED)
    // Metal with a texture is taken to be brushed.
    mirrored = mix(mirrored, mirrored * 0.7 + meanLight * (1.5 * brushedBands(s, brushMarks(flatNormal))), metal);
#endif
    // Worked metal scatters part of its light, and the probe cannot know the shadows around this point.
    specular = specular * reflectance * (1.0 - 0.4 * metal) + mirrored * mix(reflectance * 0.8, vec3(0.8), fresnel);
    diffuse *= albedo * (1.0 - 0.75 * metal);

#ifdef LIQUID
    // A liquid is told by its colour, which the full glare of a window would wash out.
    specular *= 0.5;
#endif

#ifdef GLOWING
    diffuse += uEmission * toLight(texture(uSecondMap, vUv).rgb);
#else
    diffuse += uEmission;
#endif

#if defined(STAINED)
    fragment = vec4(toScreen(diffuse + specular) * color.a, color.a);
#elif defined(GLASS)
    float cover = mix(color.a, 1.0, 0.7 * fresnel);
    vec3 sheen = toScreen(specular * 1.5);
    fragment = mix(vec4(sheen * sheen, dot(sheen, sheen) * 0.3), vec4(toScreen(diffuse + specular), 1.0), cover);
#else
    fragment = vec4(toScreen(diffuse + specular), 1.0);
#endif
#endif
}
